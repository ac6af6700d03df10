namespace Brimfrost.Assets;

/// <summary>The interface's colours: ink on paper, white on the scene, and one accent.</summary>
public static class Palette
{
    public static readonly Color Accent = Color.Hex(0xF8501F);
    public static readonly Color AccentLight = Color.Hex(0xFF7A3D);
    public static readonly Color AccentDeep = Color.Hex(0xD63E12);
    public static readonly Color AccentWash = Color.Hex(0xFFE9E0);

    public static readonly Color Ink = Color.Hex(0x0E1F3D);
    public static readonly Color Muted = Color.Hex(0x5B6D8B);
    public static readonly Color Faint = Color.Hex(0x93A3BD);
    public static readonly Color Line = Color.Hex(0xD5DFEE);
    public static readonly Color Well = Color.Hex(0xECF2FA);
    public static readonly Color Paper = Color.White;

    /// <summary>Shadows and the darkest grounds, at whatever alpha they need.</summary>
    public static readonly Color Night = Color.Hex(0x081833);

    /// <summary>Lesser text on a dark ground.</summary>
    public static readonly Color Frost = Color.Hex(0xD3E4FA);

    /// <summary>Laid over the scene. It is blue enough that snow under it doesn't turn grey.</summary>
    public static readonly Color Dusk = Color.Hex(0x082A6B);

    /// <inheritdoc cref="Dusk"/>
    public static readonly Color Sky = Color.Hex(0x1258C4);


    /// <summary>Behind a dialog. It leaves a white card under it blue, too.</summary>
    public static readonly Color Veil = Color.Hex(0x0A3590, 0.72f);
    public static readonly Color Glass = Color.Hex(0x07205A, 0.86f);
    public static readonly Color Shadow = Night.WithAlpha(0.38f);

    public static readonly StateColors Primary = new(Accent, AccentLight, AccentDeep);
    public static readonly StateColors Secondary = new(Well, Line, Color.Hex(0xC0CEE3));
    public static readonly StateColors Quiet = new(Well.WithAlpha(0), Well, Line);
    public static readonly StateColors OnScene = new(Glass, Paper, Line);
    public static readonly StateColors OnSceneText = new(Paper, Ink, Ink);

    /// <summary>Darkens whatever colour a row was given, for lists whose code marks the chosen row.</summary>
    public static readonly StateColors Shading = new(Color.White, Color.Hex(0xF3F6FB), Well);
}
