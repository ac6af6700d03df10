namespace Brimfrost.Game;

// Dressing the rider from its owner's outfit.
public sealed partial class Character
{
    public CharacterBuilder builder = null!;
    public bool isWaitingForAnimPackRefresh;

    public bool IsBuilt => builder.IsAlive() && builder.IsBuilt;

    /// <summary>Builds every rider in the scene that is not built yet.</summary>
    public static void BuildAll()
    {
        foreach (var character in SceneManager.FindComponents<Character>())
            character.Build();
    }

    public CharacterBuilder GetBuilder() => builder;

    public void Build() => Build(FetchGearConfig(returnDefaultIfNone: true));

    /// <summary>A refusal means that the rider is dressed already, so a refresh of its poses need wait no longer.</summary>
    public void Build(GearConfig? gearConfig) => Build(gearConfig, built =>
    {
        if (built || !isWaitingForAnimPackRefresh)
            return;
        isWaitingForAnimPackRefresh = false;
        animationController.RefreshAnimPack();
    });

    /// <summary>Reports false and leaves the rider as it is unless the builder is unbuilt.</summary>
    public Coroutine? Build(GearConfig? gearConfig, Action<bool>? success)
    {
        var outfit = GearUtilities.MakeRideable(gearConfig, CurrentRigType);
        if (builder.GetBuildState() == CharacterBuilder.BuildState.NotBuilt)
        {
            CurrentRigType = builder.rigType = GearUtilities.DetermineRigType(outfit);
            SetupIK();
            SetAttached(false);
            if (CurrentRigType == RigType.Snowboarder && outfit.snowboardStance.hasCustomStance)
                SetSnowboardFeetPosition(outfit.snowboardStance);
        }

        return builder.Build(root, outfit, built => success?.Invoke(built));
    }

    /// <summary>A copy of the outfit that the rider's player has published.</summary>
    public GearConfig? FetchGearConfig(bool returnDefaultIfNone)
    {
        var player = view.Owner ?? (isMine ? Network.LocalPlayer : null);
        if (player != null && GearUtilities.GetGearPackInfo(player) is { } pack)
            return GearUtilities.MakeRideable(pack.gearConfig, pack.rigType).CreateCopy();
        return returnDefaultIfNone ? GearUtilities.GetDefaultGearConfig(CurrentRigType) : null;
    }

    private void SubscribeToBuilder()
    {
        builder.OnSetRagdollAccessory += OnSetRagdollAccessory;
        builder.OnStartBuild += OnStartBuild;
        builder.OnFinishBuild += OnFinishBuild;
    }

    private void UnsubscribeFromBuilder()
    {
        builder.OnSetRagdollAccessory -= OnSetRagdollAccessory;
        builder.OnStartBuild -= OnStartBuild;
        builder.OnFinishBuild -= OnFinishBuild;
    }

    private void OnStartBuild()
    {
        EventBus.Broadcast(RiderEvents.CharacterBuildStarted, this);
        if (EditorCharacter)
            RemoveSounds();
    }

    private void OnFinishBuild()
    {
        EventBus.Broadcast(RiderEvents.CharacterBuildFinished, this);
        TryFrozenCharacterFix();
    }

    private void OnSetRagdollAccessory(int accessoryIndex, SkinnedMeshRenderer? accessory) =>
        ragdoll.skisAndPoles[accessoryIndex] = accessory;
}
