/*
 * Sorts input elements by device; gamepad buttons and axes are all Joystick.
 */
namespace Brimfrost.Engine;

public enum ControllerType
{
    Keyboard,
    Mouse,
    Joystick,
}
