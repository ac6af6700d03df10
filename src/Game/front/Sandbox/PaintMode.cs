namespace Brimfrost.Game;

/// <summary>Whether a brush stroke of <see cref="BrimmyBlendShape"/> raises the influences it covers or lowers them.</summary>
public enum PaintMode
{
    Add,
    Remove,
}
