/*
 * Tables of bindable actions that HelpScreen and KeyBindingsScreen turn into rows. Both walk the
 * arrays in order, so moving an entry here moves its row on the screen.
 */
using static Brimfrost.Game.InputActionId;

namespace Brimfrost.Assets;

/// <summary>What a player can bind, in the groups and the order in which the screens list it.</summary>
internal static class ControlList
{
    /// <summary>
    /// An axis takes two entries with one action id and opposite signs: Horizontal with -1 is left,
    /// and with the default 1 it is right.
    /// </summary>
    public static readonly Entry[] Riding =
    [
        new("control_left", Horizontal, -1), new("control_right", Horizontal),
        new("control_forward", Vertical), new("control_back", Vertical, -1),
        new("control_jump", Jump), new("control_boost", Boost), new("control_butter", Butter),
        new("control_switch_sides", SwitchSides),
    ];

    public static readonly Entry[] AirAndRails =
    [
        new("control_sideflip_left", Sideflip, -1), new("control_sideflip_right", Sideflip),
        new("control_sideflip_mode", SideflipMode), new("control_spin_faster", SpinFaster),
        new("control_left_shifty", LeftShifty), new("control_right_shifty", RightShifty),
        new("control_transfer_left", TransferLeft), new("control_transfer_right", TransferRight),
    ];

    /// <summary>
    /// Clockwise from up, with the extra downward grab after down. The ids do not rise in step: the
    /// third entry, right, is Grab4.
    /// </summary>
    public static readonly Entry[] GrabKeys =
    [
        new("control_grab_up", Grab1), new("control_grab_up_right", Grab2), new("control_grab_right", Grab4),
        new("control_grab_down_right", Grab6), new("control_grab_down", Grab8), new("control_grab_down_other", Grab9),
        new("control_grab_down_left", Grab7), new("control_grab_left", Grab5), new("control_grab_up_left", Grab3),
    ];

    public static readonly Entry[] GrabStick =
    [
        new("control_stick_up", Vertical2), new("control_stick_down", Vertical2, -1),
        new("control_stick_left", Horizontal2, -1), new("control_stick_right", Horizontal2),
    ];

    public static readonly Entry[] Run = [new("control_restart", Restart), new("control_spawn", Spawn)];

    /// <summary>
    /// Kept apart from Run because the bindings screen shows it with its fields blocked, while Help
    /// appends it to the Run column.
    /// </summary>
    public static readonly Entry Menu = new("control_menu", Center);

    /// <param name="Sign">-1 for the negative direction of an axis.</param>
    public sealed record Entry(string Term, int ActionId, int Sign = 1);
}
