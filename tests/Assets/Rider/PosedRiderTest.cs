/*
 * Gives pose and input tests a rider that is moved by animation alone. Dress must run first: it
 * creates the character, builds its outfit, loads a pack and lets the stance settle. Show then
 * freezes one state for measuring, while At and Ridden read bones and drawn triangles in world
 * space.
 */
namespace Brimfrost.Assets.Tests;

/// <summary>A dressed rider without physics, standing at the origin, whose state the test sets by hand.</summary>
public abstract class PosedRiderTest : RideTest
{
    public static TheoryData<RigType> Rigs => [.. Moves.Rigs];

    protected Character Dummy { get; private set; } = null!;

    protected AnimationController Mixer => Dummy.animationController;

    protected void Dress(RigType rig, AnimationPack? pack = null, GearConfig? outfit = null)
    {
        Dummy = Resources.Require<SceneObject>(CharacterTemplate.Path).Instantiate(null, copy =>
        {
            copy.Transform.Position = Vector3.Up * CharacterTemplate.PivotHeight;
            copy.GetComponent<Character>()!.InitEditorCharacter();
        }).GetComponent<Character>()!;
        Dummy.Build(outfit ?? GearUtilities.GetDefaultGearConfig(rig));
        // The build finishes over several frames, and the poses are loaded once it is done.
        Until(() => Dummy.IsBuilt);
        Mixer.InitPoses(pack);
        Until(() => Mixer.CanPlayAnims);
        Dummy.SetControllable(false);
        Mixer.isGrounded = Mixer.ShowForward = true;
        Seconds(0.5);
    }

    /// <summary>Shows one state alone.</summary>
    protected void Show(string state)
    {
        // The mixer is stopped first so that it does not blend other states over this one. It
        // stays off until a test turns it on again or dresses a new rider.
        Mixer.CanPlayAnims = false;
        Mixer.StopAllAnims();
        Mixer.anim.Play(state);
        Mixer.anim[state].Time = Mixer.anim[state].Length * 0.3f;
        Frames();
    }

    protected Vector3 At(string bone) => Dummy.GetBone(bone)!.Position;

    /// <summary>The board or the skis as they are drawn, three corners for each triangle.</summary>
    protected Vector3[] Ridden() =>
    [
        .. Dummy.GetComponentsInChildren<SkinnedMeshRenderer>()
            .Where(part => Dummy.CurrentRigType == RigType.Scooter
                || part.Name is "mergedSnowboard" or "mergedLeftSki" or "mergedRightSki")
            .Select(part => (part.Transform, Mesh: part.BakeMesh()))
            .SelectMany(part => part.Mesh.SubMeshes.SelectMany(indices => indices)
            .Select(i => part.Transform.TransformPoint(part.Mesh.Vertices[i]))),
    ];
}
