namespace Brimfrost.Game;

/// <summary>Turns an outfit into a visible rider: loads the items, binds them to the skeleton and merges their meshes.</summary>
public sealed partial class CharacterBuilder : Component
{
    /// <summary>The body whose bone weights the plain jacket takes over.</summary>
    public SkinnedMeshRenderer? referenceMesh;

    /// <summary>Seconds in which an item lights up once its painted texture has come.</summary>
    public float fadeToBlackDuration = 0.3f;

    public int defaultGearLayer = 1;

    /// <summary>Off for a preview rider whose items are swapped one by one.</summary>
    public bool mergeAfterBuild = true;

    /// <summary>Whose rules the next build applies.</summary>
    public RigType rigType;

    /// <summary>The items of the current build, in the order in which they arrived.</summary>
    [NotCopied]
    public readonly List<Gear> gears = [];

    [NotCopied]
    private BuildState buildState;

    [NotCopied]
    private GearConfig? currentGearConfig;

    public delegate void StartBuildAction();

    public delegate void FinishBuildAction();

    /// <param name="accessoryIndex">0 left pole, 1 right pole, 2 left ski, 3 right ski.</param>
    public delegate void SetRagdollAccessoryAction(int accessoryIndex, SkinnedMeshRenderer? accessory);

    public event StartBuildAction? OnStartBuild;
    public event FinishBuildAction? OnFinishBuild;
    public event SetRagdollAccessoryAction? OnSetRagdollAccessory;

    public enum BuildState
    {
        NotBuilt,
        Building,
        Built,
    }

    public bool IsBuilt => buildState == BuildState.Built;
    public bool HasPoles { get; set; }

    public BuildState GetBuildState() => buildState;

    public GearConfig? GetCurrentGearConfig() => currentGearConfig;

    public void SetRigType(RigType type) => rigType = type;

    /// <summary>
    /// Refuses, with false and no task, unless the rider is unbuilt. Items are put beside <paramref name="root"/>.
    /// </summary>
    public Coroutine? Build(Transform root, GearConfig gearConfig, Action<bool> success)
    {
        if (buildState == BuildState.NotBuilt)
            return StartCoroutine(DoBuild(root, gearConfig, success));
        success(false);
        return null;
    }

    /// <summary>Undresses the rider for another build. A build that is still running ends without completing.</summary>
    public void OnReset()
    {
        StopAllCoroutines();
        foreach (var renderer in GetComponentsInChildren<SkinnedMeshRenderer>())
            renderer.SceneObject.Destroy();

        // An item that is still waiting for its painting is not in the list yet.
        foreach (var item in GetComponentsInChildren<Gear>())
            item.SceneObject.Destroy();
        DestroyAllGear();
        ResetBuildState();
    }

    public void ResetBuildState() => buildState = BuildState.NotBuilt;

    private IEnumerator DoBuild(Transform root, GearConfig gearConfig, Action<bool> success)
    {
        OnStartBuild?.Invoke();
        DestroyAllGear();
        gearConfig.EnsureLevelTypeSpecificScooter(LevelUtilities.GetLevelType());
        (buildState, currentGearConfig, HasPoles) = (BuildState.Building, gearConfig, false);
        MergedSnowboard = MergedLeftSnowboardBinding = MergedRightSnowboardBinding = null;

        var brokenGear = new List<GearConfig.Config>();
        var awaited = gearConfig.configs.Length;
        foreach (var entry in gearConfig.configs)
        {
            LoadGear(root, new LoadGearSettings(entry.gear ?? "", entry.id ?? ""), item =>
            {
                awaited--;
                if (item == null)
                    brokenGear.Add(entry);
                else
                    gears.Add(item);
            });
        }

        do
            yield return null;
        while (awaited > 0);

        FitPlainJacket(root);
        ApplyRigRules(root, brokenGear);
        AnnouncePoles();
        if (mergeAfterBuild)
        {
            MergeGears(root);
            DestroyAllGear();
        }

        buildState = BuildState.Built;
        OnFinishBuild?.Invoke();
        success(true);
    }

    private void FitPlainJacket(Transform root)
    {
        if (First<GearJacket>() is not { prefabName: "jacket", SkinnedMeshRenderers: [var jacket, ..] } || referenceMesh == null)
            return;
        var reference = referenceMesh.Instantiate(root.Parent);
        MeshUtility.RecalculateBoneWeights(jacket, reference);
        reference.SceneObject.DestroyNow();
    }

    private void AnnouncePoles()
    {
        if (First<GearPoles>() is not { } poles)
            return;
        HasPoles = true;
        OnSetRagdollAccessory?.Invoke(0, poles.GetLeftSmr());
        OnSetRagdollAccessory?.Invoke(1, poles.GetRightSmr());
    }
}
