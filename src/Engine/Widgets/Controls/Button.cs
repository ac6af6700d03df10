namespace Brimfrost.Engine;

public sealed class Button : Selectable
{
    /// <summary>Assign to replace every action, or add one with +=.</summary>
    public Action? Clicked { get; set; }

    protected override void Submit() => Guard.Run(Clicked);
}
