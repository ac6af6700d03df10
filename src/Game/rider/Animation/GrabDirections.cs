namespace Brimfrost.Game;

/// <summary>Directions of the grab stick and the grab keys, and the two shifty triggers.</summary>
[Flags]
internal enum GrabDirections
{
    None = 0,

    // Clockwise, in the order of the stick's sectors.
    Top = 1 << 0,
    TopRight = 1 << 1,
    Right = 1 << 2,
    BottomRight = 1 << 3,
    Bottom = 1 << 4,
    BottomLeft = 1 << 5,
    Left = 1 << 6,
    TopLeft = 1 << 7,

    // The keyboard has two keys for the bottom; the stick's bottom counts as the second.
    Bottom1 = 1 << 8,
    Bottom2 = 1 << 9,

    TriggerLeft = 1 << 10,
    TriggerRight = 1 << 11,
}
