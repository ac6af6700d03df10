using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>The game's mark, name and tagline, for a dark ground.</summary>
internal static class Wordmark
{
    public static StackLayout Create(Align align) => Column(
            Icon(Icons.Logo, 72, Palette.Accent),
            Display("", 84).Showing("Brimfrost").With(name => (name.Tracking, name.LineSpacing) = (-0.03f, 1)),
            Heading("menu_tagline").OnDark().With(line => (line.Font, line.Size, line.Color) = (Font.Regular, 20, Palette.Frost)))
        .Aligned(align);
}
