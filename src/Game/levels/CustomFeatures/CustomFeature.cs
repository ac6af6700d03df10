namespace Brimfrost.Game;

/// <summary>
/// A group of level objects that is kept on the site and placed as one. A level stores only its id. Of several copies the first
/// fetches and builds the pieces, and the others replace themselves with a copy of the result.
/// </summary>
public sealed partial class CustomFeature : Component
{
    public const string OBJECT_POOL_PREFIX = "CustomFeature_";
    public const string TEMP_ID_PREFIX = "TEMP_";

    /// <summary>The browser's path of the primitive; levels saved before it existed name the template "CustomFeature".</summary>
    public const string RESOURCE_PATH = "Objects/Primitives/Custom feature";

    public LE_Object relatedObject = null!;

    /// <summary>What stands for an empty feature in the editor.</summary>
    public SceneObject? defaultSelector;

    public bool loadOnStart = true;
    public CustomFeatureInfo currentCustomFeatureInfo = new();

    /// <summary>The icon drawn for a feature that the site does not have yet.</summary>
    public Texture2D? TempIcon;

    /// <summary>Built for a ride, with its pieces merged: the editor cannot use such a copy.</summary>
    public bool builtForPlay;

    private Transform? inGameContentHolder;
    private string urlid = "";

    /// <summary>A play test keeps the pieces apart, as the editor does.</summary>
    public static bool ShouldUseContentHolder => GameControl.IsInGame && !CurrentLevel.IsFromEditor;

    // The level-object component is taken away in play, so the id is remembered from the start.
    public string Urlid => urlid.Length == 0 && relatedObject != null ? urlid = relatedObject.JsonInfo : urlid;

    /// <summary>The site does not know it yet.</summary>
    public bool IsNew => Urlid.Length == 0 || Urlid.StartsWith(TEMP_ID_PREFIX, StringComparison.Ordinal);

    public bool IsMine => IsNew || (Site.Account.uid > 0 && Site.Account.uid == currentCustomFeatureInfo.uid);

    public bool IsPooledObj => ObjectPool.Instance.Contains(SceneObject);

    /// <summary>The default selector is a child too.</summary>
    public bool HavePiecesBeenAdded => Pieces.Any();

    /// <summary>The level objects directly below the feature, in order, leaving out those being deleted.</summary>
    public IEnumerable<LE_Object> Pieces
    {
        get
        {
            foreach (var child in Transform.Children)
            {
                if (child.SceneObject.Name != LE_SaveLoad.DeletedName && child.GetComponent<LE_Object>() is { } piece)
                    yield return piece;
            }
        }
    }

    public string? GetName() => currentCustomFeatureInfo.Name;

    public byte[] GetByteArraySaveData() => LevelUtilities.GetSaveByteArray(relatedObject);

    public Transform GetLocalParent() => inGameContentHolder ?? Transform;

    public LE_Object? GetRelatedObject()
    {
        if (relatedObject.IsAlive())
            return relatedObject;

        Log.Error("Related object is null. LE_Object is destroyed in game.");
        return null;
    }

    /// <summary>Also writes it where the level stores it.</summary>
    public void SetUrlid(string id) => relatedObject.JsonInfo = urlid = id;

    /// <summary>Makes a level object a piece of this feature, where it stands.</summary>
    public void Adopt(LE_Object piece)
    {
        piece.Transform.SetParent(Transform);
        piece.relatedCustomFeature = this;
    }

    public void GenerateTempId() => SetUrlid(TEMP_ID_PREFIX + BrimUtilities.CreateTempURLID());

    public void SetVisible(bool visible) => inGameContentHolder?.SceneObject.SetActive(visible);

    public void VerifyShowDefaultSelector() => defaultSelector?.SetActive(!HavePiecesBeenAdded);

    public void CustomFeatureAdded() => EventBus.Broadcast(LevelEvents.CustomFeatureAdded, this);

    /// <summary>Draws all pieces from one mesh on the content holder, leaving of them only what collides or shines.</summary>
    public void Combine()
    {
        var pieces = StaticRenderers.Below(GetLocalParent());
        MeshCombiner.Merge(pieces, GetLocalParent());
        foreach (var renderer in pieces.Where(renderer => renderer.IsAlive()))
        {
            if (renderer.Transform.ChildCount == 0 && renderer.GetComponent<Collider>() == null)
                renderer.SceneObject.DestroyNow();
            else
                renderer.DestroyNow();
        }
    }

    protected override void Awake()
    {
        if (GameControl.IsLevelEditor)
        {
            defaultSelector?.SetActive(false);
            return;
        }

        defaultSelector?.DestroyNow();
        defaultSelector = null;
        if (ShouldUseContentHolder)
            inGameContentHolder ??= new SceneObject("content", Transform).Transform;
    }

    protected override void OnEnable() => poolObjLoadingComplete += OnPoolObjLoadingComplete;

    protected override void OnDisable() => poolObjLoadingComplete -= OnPoolObjLoadingComplete;

    protected override void Start()
    {
        // A feature among the pieces of another is left empty: one that held itself would multiply for ever.
        if (loadOnStart && Urlid.Length > 0 && Transform.Parent?.GetComponentInParent<CustomFeature>() == null)
            Load(Urlid);
    }

    protected override void OnDestroy() => EventBus.Broadcast(LevelEvents.CustomFeatureRemoved, this);
}
