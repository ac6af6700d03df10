namespace Brimfrost.Game;

/// <summary>
/// On the root of everything that a level can hold. The object's name is the resource path of its template. The values here
/// are what the level stores for it; in play the component is removed once the level is built.
/// </summary>
[Bundled]
public sealed partial class LE_Object : Component
{
    private static int s_nextFreeUID = 1;

    private Color m_color = Color.White;

    /// <summary>Unique within a level; snap links refer to it.</summary>
    [field: NotCopied]
    public int UID { get; set; } = Interlocked.Increment(ref s_nextFreeUID) - 1;

    /// <summary>The position of the object's record in the level that was read last.</summary>
    public int loopIndex;

    /// <summary>The custom feature that this object is a piece of.</summary>
    public CustomFeature? relatedCustomFeature;

    public bool IsPartOfCustomFeature => relatedCustomFeature.IsAlive();

    public bool IsRigidbodySleepingStart { get; set; } = true;

    public string JsonInfo { get; set; } = "";

    public bool HasJsonInfo => JsonInfo.Length > 0;

    public bool IsWithColorProperty { get; set; }

    /// <summary>Writing it paints every mesh below the object, except those marked <see cref="Unpainted"/>.</summary>
    public Color ColorProperty
    {
        get => m_color;
        set
        {
            m_color = value;
            foreach (var renderer in GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            {
                if (renderer.Mesh != null && renderer.GetComponent<Unpainted>() == null)
                    renderer.Mesh = PaintedMeshes.Get(renderer.Mesh, value);
            }
        }
    }

    public LE_ObjectVariationMaterial[] VariationsMaterial { get; set; } = [];
    public LE_ObjectVariationActivateDeactivate[] VariationsActivateDeactivate { get; set; } = [];
    public LE_ObjectVariationPhysicsBehaviour[] VariationPhysicsBehaviour { get; set; } = [];

    /// <summary>The colliders whose surface a physics-behaviour variation changes.</summary>
    public List<Collider> PhysicBehaviourColliders { get; set; } = [];

    public int VariationsDefaultIndex { get; set; }

    /// <summary>The variations that a player can choose from.</summary>
    public IReadOnlyList<LE_ObjectVariationBase> Variations =>
        VariationsMaterial.Length > 0 ? VariationsMaterial : VariationPhysicsBehaviour;

    /// <summary>A uid that no object has yet, for an object that a command will create.</summary>
    public static int TakeFreeUID() => Interlocked.Increment(ref s_nextFreeUID) - 1;

    /// <summary>Keeps the uids of new objects above those of a loaded level.</summary>
    public static void ReportUsedUID(int uid) => s_nextFreeUID = Math.Max(s_nextFreeUID, Math.Min(uid, int.MaxValue - 1) + 1);

    public void ApplyVariation(int index)
    {
        var variations = Variations;
        if (variations.Count == 0)
            return;
        if (variations.Count > 1 && (uint)index >= variations.Count)
        {
            Log.Error($"LE_LogicObjects: ApplyVariation: p_variationIndex '{index}' is out of bounds [0,{variations.Count}]");
            return;
        }

        VariationsDefaultIndex = variations.Count == 1 ? 0 : index;
        variations[VariationsDefaultIndex].Apply(this);
    }

    /// <param name="isLocal">Takes the pose relative to the parent, as a custom feature stores its pieces.</param>
    public LevelObjectRecord ToRecord(bool isLocal) => new(
        Name, isLocal ? Transform.LocalPosition : Transform.Position, isLocal ? Transform.LocalRotation : Transform.Rotation,
        Transform.LocalScale)
    {
        Uid = UID,
        IsRigidbodySleepingStart = IsRigidbodySleepingStart,
        Color = IsWithColorProperty ? m_color : null,
        VariationIndex = VariationsDefaultIndex,
        JsonInfo = JsonInfo,
    };
}
