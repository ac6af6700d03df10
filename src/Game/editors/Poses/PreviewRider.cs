namespace Brimfrost.Game;

/// <summary>The still preview rider of the pose screen and the pack browser, in the outfit that the player wears.</summary>
public static class PreviewRider
{
    // The rider stands in the right three fifths of the screen, beside the tools, seen from about chest height (m).
    private const float ViewportLeft = 0.4f;
    private const float CameraHeight = 0.8f;

    /// <summary>Creates the rider in a new camera rig and starts dressing it.</summary>
    /// <param name="clearBelow">The share of the window's height under the rider that a card takes, which the rider stands above.</param>
    /// <param name="built">Called once it is dressed, with its animations stopped and its controller still.</param>
    /// <returns>The dressing, which stops with the screen.</returns>
    public static Coroutine? Create(
        string from, float clearBelow, out Character rider, out CameraPerspectiveCharacter rig, Action<Character> built)
    {
        PoseUtilities.LoadDummyCharacter(out var created, out rig);
        rig.SceneObject.Name += $" from {from}";
        rig.PlaceCamRect(new Rect(ViewportLeft, clearBelow, 1, 1));
        rig.SetCamYPos(CameraHeight);
        PoseUtilities.SetManualRotate(created);
        (created.builder.defaultGearLayer, created.builder.mergeAfterBuild) = (Layers.Preview, false);
        var outfit = GearUtilities.GetGearPackInfo(Network.LocalPlayer) is { } pack
            ? GearUtilities.MakeRideable(pack.gearConfig, pack.rigType).CreateCopy()
            : created.FetchGearConfig(returnDefaultIfNone: true);
        var camera = rig;
        rider = created;
        return created.Build(outfit, done =>
        {
            if (!done || !created.IsAlive())
                return;
            camera.Transform.ChangeLayersRecursively(Layers.Preview);
            // The controller stays, still, so that a pose holds and a sequence can be played on it.
            created.animationController.StopAllAnims();
            created.animationController.CanPlayAnims = false;
            built(created);
        });
    }

    /// <summary>Shows a pose, with the limbs let go when it says so.</summary>
    public static void Show(Character rider, PoseInfo pose)
    {
        rider.animationController.StopAllAnims();
        rider.SetPoseInfo(pose);
        rider.SetAttached(!pose.IsDetached());
    }
}
