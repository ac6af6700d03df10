namespace Brimfrost.Game;

/// <summary>Tells when a finger comes down on its widget, and when that finger is lifted, wherever it has slid to.</summary>
public sealed class HoldButton : Component, IPointerHandler
{
    public Action<bool>? Held { get; set; }

    public void OnPointerDown(PointerEvent press) => Held?.Invoke(true);

    public void OnPointerUp(PointerEvent press) => Held?.Invoke(false);
}
