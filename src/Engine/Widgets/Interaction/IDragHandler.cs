namespace Brimfrost.Engine;

/// <summary>Follows a held pointer. One above the pressed control takes the press from it once the pointer has moved.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent press);

    void OnEndDrag(PointerEvent press)
    {
    }
}
