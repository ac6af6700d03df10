/*
 * Gives layout code the sides by axis, where 0 reads left and right and 1 reads top and bottom, so
 * one routine can serve both directions.
 */
namespace Brimfrost.Engine;

/// <summary>Room along the four sides of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public static implicit operator Edges(float all) => new(all, all);

    internal float Before(int axis) => axis == 0 ? Left : Top;

    internal float Total(int axis) => axis == 0 ? Left + Right : Top + Bottom;
}
