namespace Brimfrost.Engine;

/// <summary>Fades or locks a widget with everything below it.</summary>
public sealed class CanvasGroup : Widget
{
    /// <summary>At 0 the group keeps its place in the layout but is neither drawn nor hit.</summary>
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
