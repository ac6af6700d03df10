/*
 * Names three mouse buttons, numbered from 0 in declaration order.
 */
namespace Brimfrost.Engine;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
