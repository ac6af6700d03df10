/*
 * Selects AutoRotate's unit axis and the mouse direction that drags it.
 */
namespace Brimfrost.Game;

public enum AxisDirection
{
    X = 0,
    Y = 1,
    Z = 2,
}
