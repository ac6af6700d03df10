/*
 * Gives the gear tests a rider that stands still unless told otherwise. The constructor builds the
 * bone tree from Skeleton.Bones and attaches a CharacterBuilder; tests then dress it, either item
 * by item through Wear or with a whole outfit through Builder, and may bend it with Crouch.
 */
namespace Brimfrost.Assets.Tests;

/// <summary>A bare skeleton with a builder: a rider without physics or animation.</summary>
internal sealed class Mannequin
{
    private readonly List<Transform> bones = [];

    public Mannequin()
    {
        var body = new SceneObject("mannequin");
        foreach (var bone in Skeleton.Bones)
        {
            // Parents must precede their children in the list, as the parent is looked up among
            // the bones made so far. A negative parent hangs the bone on the body.
            bones.Add(new SceneObject(bone.Name, bone.Parent < 0 ? body.Transform : bones[bone.Parent]).Transform);
            (bones[^1].LocalPosition, bones[^1].LocalRotation) = (bone.LocalPosition, bone.LocalRotation);
        }

        Builder = GearLibrary.AddBuilder(body);
    }

    public CharacterBuilder Builder { get; }

    public Transform Root => bones[0];

    public SkinnedMeshRenderer[] Renderers => Builder.GetComponentsInChildren<SkinnedMeshRenderer>();

    /// <summary>The names of the items on show; an item's material bears its name.</summary>
    public IEnumerable<string> Worn =>
        Renderers.SelectMany(renderer => renderer.Materials).Select(material => material.Name).Distinct().Order();

    public static GearConfig Outfit(string names) =>
        new() { configs = [.. names.Split(' ').Select(name => new GearConfig.Config { gear = name, id = "" })] };

    public Gear Wear(string name)
    {
        Gear? worn = null;
        // The result is read right after the call, so this relies on the callback running before
        // LoadGear returns.
        Builder.LoadGear(Root, new LoadGearSettings(name), item => worn = item);
        return worn!;
    }

    public void Crouch()
    {
        foreach (var side in (string[])["left_", "right_"])
        {
            Pitch(side + "hip", -100);
            Pitch(side + "knee", 120);
            Pitch(side + "ankle", -35);
            Pitch(side + "shoulder", -50);
            Pitch(side + "elbow", -80);
        }

        Pitch("spine", 18);
        Pitch("chest", 15);
        Pitch("head", -25);
    }

    /// <summary>
    /// Replaces the bone's rotation and does not add to it, so a second Crouch leaves the same
    /// pose.
    /// </summary>
    private void Pitch(string bone, float degrees) =>
        bones[Skeleton.IndexOf(bone)].LocalRotation = Quaternion.Euler(degrees, 0, 0);
}
