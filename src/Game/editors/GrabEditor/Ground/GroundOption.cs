namespace Brimfrost.Game;

/// <summary>One ground that the grab editor can show under the posed rider: snow, a rail, a box, or nothing at all.</summary>
public sealed class GroundOption
{
    /// <summary>The term of the cycle button's label while this ground shows.</summary>
    public string buttonLocKey = "";

    /// <summary>Null for the option that shows no ground.</summary>
    public SceneObject? groundObj;

    public string GetButtonLocKey() => buttonLocKey;

    public void SetShown(bool show) => groundObj?.SetActive(show);
}
