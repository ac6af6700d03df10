namespace Brimfrost.Engine;

/// <summary>
/// The root of a tree of widgets. It covers the window, in units that scale with it: it is never smaller than
/// <see cref="ReferenceSize"/>, and is wider or taller than that in a window of another shape.
/// </summary>
public sealed class Canvas : Tracked<Canvas>
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    public static IReadOnlyList<Canvas> Running => Instances;

    /// <summary>Pixels to a canvas unit.</summary>
    public static float Scale =>
        MathF.Max(0.1f, MathF.Min(Host.Window.Size.X / ReferenceSize.X, Host.Window.Size.Y / ReferenceSize.Y));

    public static Vector2 Size => Host.Window.Size / Scale;

    /// <summary>Canvases are drawn from the lowest order to the highest. Read when the canvas is enabled.</summary>
    public int Order { get; set; }

    /// <summary>The ring round the control that the keyboard or a gamepad is on.</summary>
    public Color FocusColor { get; set; } = Color.White;

    protected override void OnEnable() => Instances.Insert(Instances.FindLastIndex(other => other.Order <= Order) + 1, this);
}
