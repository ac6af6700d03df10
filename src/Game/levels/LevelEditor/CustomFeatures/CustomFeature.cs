namespace Brimfrost.Game;

/// <summary>
/// A group of level objects that is kept on the site and placed as one. A level stores only its id. Of several copies the first
/// fetches and builds the pieces, and the others replace themselves with a copy of the result.
/// </summary>
public sealed partial class CustomFeature : Component
{
    public const string AddedEvent = "OnCustomFeatureAdded";
    public const string RemovedEvent = "OnCustomFeatureRemoved";
    public const string OBJECT_POOL_PREFIX = "CustomFeature_";

    public static readonly List<string> currentlyLoading = [];

    /// <summary>Ids that gave nothing to build; they are not asked for again.</summary>
    public static readonly HashSet<string> brokenFeatures = [];

    public LE_Object relatedObject = null!;

    /// <summary>What stands for an empty feature in the editor.</summary>
    public SceneObject? defaultSelector;

    public bool loadOnStart = true;
    public CustomFeatureInfo currentCustomFeatureInfo;

    private Transform? inGameContentHolder;
    private string urlid = "";

    // The level-object component is taken away in play, so the id is remembered from the start.
    public string Urlid => urlid.Length == 0 && relatedObject != null ? urlid = relatedObject.JsonInfo : urlid;

    public bool IsPooledObj => ObjectPool.Instance.Contains(SceneObject);

    public string? GetName() => currentCustomFeatureInfo.Name;

    public void SetVisible(bool visible) => inGameContentHolder?.SceneObject.SetActive(visible);

    protected override void Awake()
    {
        defaultSelector?.DestroyNow();
        defaultSelector = null;
        inGameContentHolder ??= new SceneObject("content", Transform).Transform;
    }

    protected override void Start()
    {
        // A feature among the pieces of another is left empty: one that held itself would multiply for ever.
        if (loadOnStart && Urlid.Length > 0 && Transform.Parent?.GetComponentInParent<CustomFeature>() == null)
            Load(Urlid);
    }

    protected override void OnDestroy() => EventBus.Broadcast(RemovedEvent, this);

    private void CustomFeatureAdded() => EventBus.Broadcast(AddedEvent, this);

    /// <summary>Draws all pieces from one mesh on the content holder, leaving of them only what collides or shines.</summary>
    private void Combine()
    {
        var pieces = StaticRenderers.Below(inGameContentHolder!);
        MeshCombiner.Merge(pieces, inGameContentHolder!);
        foreach (var renderer in pieces.Where(renderer => renderer.IsAlive()))
        {
            if (renderer.Transform.ChildCount == 0 && renderer.GetComponent<Collider>() == null)
                renderer.SceneObject.DestroyNow();
            else
                renderer.DestroyNow();
        }
    }
}
