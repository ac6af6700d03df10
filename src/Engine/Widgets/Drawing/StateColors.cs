namespace Brimfrost.Engine;

/// <summary>The colours of a part of a control. A focused control looks hovered, inside its ring.</summary>
[Shared]
public sealed record StateColors(Color Normal, Color Hovered, Color Pressed, Color? Disabled = null);
