using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>
/// A menu screen whose tools stand on the left, so that the preview rider, which the preview camera draws on the right
/// three fifths of the screen, stays in view.
/// </summary>
internal static class SidePage
{
    /// <summary>The width of the tools, which end before the preview's viewport begins.</summary>
    public const float ToolsWidth = 464;

    public static FocusScope Create(string titleTerm, Action back, Component tools, params Component[] overRider)
    {
        var header = Row(SceneIconButton(Icons.Back, "Back", back), Display(titleTerm, 36)).Gap(16).Named(HeaderName);
        return Piece(titleTerm, new FocusScope { Back = back }).Holding([
            Scrim(),
            Group(tools).Width(ToolsWidth).Margin(new Edges(ScreenMargin, 96, 0, 32)).Between(Vector2.Zero, Vector2.UnitY)
                .Entering(new Vector2(-24, 0)),
            header.At(Anchor.TopLeft, new Edges(ScreenMargin, 24)).Entering(new Vector2(-24, 0)),
            .. overRider,
        ]);
    }

    /// <summary>
    /// Puts tools after the title, in the header's row (the undo and redo of an editor): always in reach, clear of the
    /// account's buttons at the top right, and moving nothing else.
    /// </summary>
    public static FocusScope BesideTitle(this FocusScope page, Component tools)
    {
        page.Transform.Find(HeaderName)!.GetComponent<RectTransform>()!.Holding(tools);
        return page;
    }

    private const string HeaderName = "Header";

    // Blue behind the tools, fading out before the rider, so that white text reads against the snow.
    private static Image Scrim() => Box(Palette.Dusk.WithAlpha(0.82f)).With(scrim =>
    {
        (scrim.GradientTo, scrim.GradientDirection, scrim.BlocksPointer) = (Palette.Sky.WithAlpha(0), Vector2.UnitX, false);
    }).Between(Vector2.Zero, new Vector2(0.56f, 1));
}
