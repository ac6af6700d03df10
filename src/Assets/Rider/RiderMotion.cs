namespace Brimfrost.Assets;

/// <summary>Hands the rig, the clips and the poses to the game, and puts the components that play them on a rider.</summary>
public static class RiderMotion
{
    public static void Register()
    {
        Resources.Register(RigSettings.ResourceName(RigSettings.CurrentVersion), Skeleton.CreateRigSettings);
        foreach (var rig in Moves.Rigs)
        {
            Resources.Register(AnimationClipSlots.ResourceName(rig), () => RigClips.Create(rig));
            foreach (var (urlid, make) in PoseLibrary.Entries(rig))
                Resources.Register($"Poses/{urlid}", make);
        }
    }

    /// <summary>The rider needs its skeleton first. The components come in the order in which they feed each other.</summary>
    public static void AddTo(Character character)
    {
        var rider = character.SceneObject;
        var mixer = character.animationController = new AnimationController
        {
            character = character,
            anim = character.root.Parent!.SceneObject.Add<Animation>(),
            animationClipSlots = Resources.Require<AnimationClipSlots>(AnimationClipSlots.ResourceName(RigType.Skier)),
            tuning = RiderTuning.Mixing,
        };
        character.grab = rider.Add(new Grab { character = character, animController = mixer });
        character.railAnimations = rider.Add(new RailAnimations { character = character });
        rider.Add(mixer);
        rider.Add(new Footing { character = character, undersides = Underside.Points });
    }
}
