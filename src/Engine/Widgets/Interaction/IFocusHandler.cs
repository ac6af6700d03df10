namespace Brimfrost.Engine;

/// <summary>A component beside a <see cref="Selectable"/> that is told when that takes the focus.</summary>
public interface IFocusHandler
{
    void OnFocus();
}
