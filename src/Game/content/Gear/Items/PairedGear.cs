namespace Brimfrost.Game;

/// <summary>An item with a left and a right half that are drawn, and may come off, separately.</summary>
/// <param name="noun">What an error message calls one half, with a leading blank.</param>
public abstract class PairedGear(string noun = "") : Gear
{
    public SceneObject? left;
    public SceneObject? right;

    public SceneObject? Left => Required(left, "Left" + noun);
    public SceneObject? Right => Required(right, "Right" + noun);

    public SkinnedMeshRenderer? GetLeftSmr() => Left?.GetComponent<SkinnedMeshRenderer>();

    public SkinnedMeshRenderer? GetRightSmr() => Right?.GetComponent<SkinnedMeshRenderer>();
}
