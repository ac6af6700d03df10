namespace Brimfrost.Engine;

/// <summary>The mouse or one finger, from its press to its release. Positions are in pixels, y down.</summary>
/// <param name="Id">The finger's id, or <see cref="MouseId"/>.</param>
/// <param name="Delta">The movement since the last event.</param>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta, Vector2 PressPosition)
{
    public const int MouseId = -100;
}
