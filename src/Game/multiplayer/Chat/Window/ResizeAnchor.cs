/*
 * The corners of a panel that get resize handles, combinable as bits.
 */
namespace Brimfrost.Game;

[Flags]
public enum ResizeAnchor
{
    None = 0,
    TopLeft = 1,
    TopRight = 2,
    BottomLeft = 4,
    BottomRight = 8,
}
