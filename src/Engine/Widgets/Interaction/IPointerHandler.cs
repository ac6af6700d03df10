namespace Brimfrost.Engine;

/// <summary>A press goes to the handlers of the widget that it hits, or else of the nearest ancestor that has any.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent press)
    {
    }

    /// <summary>Follows every press, wherever and however it ends.</summary>
    void OnPointerUp(PointerEvent press)
    {
    }

    /// <summary>The press ended on the widget that it began on.</summary>
    void OnPointerClick(PointerEvent press)
    {
    }
}
