namespace Brimfrost.Game;

// The eyedropper's own pointer, in the colour that it would take, over the item; elsewhere the system's arrow comes back.
public sealed partial class GearEditorGUI
{
    /// <summary>The eyedropper, white where it takes the colour, and its dark outline, of the same size.</summary>
    public Texture2D? eyeDropperCursor, eyeDropperCursorOutline;

    /// <summary>The pixel of the eyedropper that points, from its top left corner.</summary>
    public Vector2 eyedropperCursorHotspotOffset;

    /// <summary>Seconds after the pointer last moved off the item at which the arrow comes back.</summary>
    public float cursorResetDelay = 0.1f;

    [NotCopied]
    private Color currentEyedropperColor = Color.White;

    [NotCopied]
    private Color? shownCursorColor;

    [NotCopied]
    private Texture2D? shownCursor;

    [NotCopied]
    private double? cursorResetAt;

    [NotCopied]
    private Vector2 lastMousePosition;

    /// <summary>What the pointer shows now: null for the arrow.</summary>
    public Texture2D? Cursor => shownCursor;

    // While the eyedropper hovers the item it reads the colour there; once the pointer has moved elsewhere, the arrow returns.
    private void UpdateCursor(Vector2 pointer)
    {
        if (currentPointerMode == PointerMode.Eyedrop && HitAt(pointer) is { } hit
            && MeshOf(gear!) is { } renderer && Texture(renderer) is { } texture)
        {
            var (x, y) = ((int)(hit.Uv.X * texture.Width), (int)(hit.Uv.Y * texture.Height));
            Event_OnReadColor(texture[Math.Clamp(x, 0, texture.Width - 1), Math.Clamp(y, 0, texture.Height - 1)]);
        }
        else if (Vector2.DistanceSquared(pointer, lastMousePosition) >= 1e-10f)
        {
            cursorResetAt = Time.UnscaledNow + cursorResetDelay;
        }

        if (cursorResetAt is { } due && Time.UnscaledNow >= due)
        {
            cursorResetAt = null;
            ShowCursor(null);
        }
        lastMousePosition = pointer;
    }

    private void ShowCursor(Color? color)
    {
        if (color == shownCursorColor)
            return;
        shownCursorColor = color;
        var previous = shownCursor;
        shownCursor = color is { } ink && eyeDropperCursor != null
            ? Tinted(eyeDropperCursor, eyeDropperCursorOutline, ink)
            : null;
        Host.Window.SetCursor(shownCursor, eyedropperCursorHotspotOffset);
        previous?.Destroy();
    }

    protected override void OnDestroy()
    {
        Session?.End();
        if (shownCursor != null)
            Host.Window.SetCursor(null, Vector2.Zero);
        shownCursor?.Destroy();
    }

    // The shape in the colour, opaque, over its outline.
    private static Texture2D Tinted(Texture2D shape, Texture2D? outline, Color color) =>
        Texture2D.Generate(shape.Width, shape.Height, (x, y) =>
        {
            var (share, under) = (shape[x, y].A, outline?[x, y] ?? Color.Clear);
            return Color.Lerp(under, color, share) with { A = Math.Max(share, under.A) };
        });
}
