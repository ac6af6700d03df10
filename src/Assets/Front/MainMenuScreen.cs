/*
 * Builds the main menu: a column of entries on the left, a news card, and a switcher for the
 * rider's fit on the right. The MainMenu component is made first, since buttons take its methods
 * as handlers and Create and FitSwitcher store widgets in its fields; it is added to the root
 * last, when those fields are filled. Most entries change panels through UIManager.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

internal static class MainMenuScreen
{
    public static MainMenu Create(UIManager menu)
    {
        var main = new MainMenu();
        var news = NewsCard.Create();
        // There are two customize entries with different actions. Each has its own field in main,
        // so that they can be shown or hidden separately.
        var entries = Column(
            MenuButton("play", Icons.Play, menu.ChangePanelToPlayMenu, primary: true).Width(336),
            main.customizeBtnSignedIn = MenuButton("customize", Icons.Hanger, menu.ChangePanelToCustomizeMenu).Width(304),
            main.customizeBtnGuest = MenuButton("customize", Icons.Hanger, main.Button_CustomizeGuest).Width(304),
            MenuButton("create", Icons.Edit, menu.ChangePanelToCreateMenu).Width(304),
            MenuButton("settings", Icons.Settings, menu.ChangePanelToSettings).Width(304),
            MenuButton("help", Icons.Help, menu.ChangePanelToHelp).Width(304),
            MenuButton("quit", Icons.Power, Application.Quit).Width(304));
        // The scrim comes first so that the rest is drawn over it. Focus starts on the first
        // button of the column, which is play, and Back closes the news card instead of leaving
        // the menu.
        return Group(
                Scrim(),
                VersionLabel.Create().Pad(new Edges(56, 0)).At(Anchor.BottomLeft, 24),
                news,
                Column(Wordmark.Create(Align.Start), entries.Gap(10).Aligned(Align.Start))
                    .Gap(24).At(Anchor.TopLeft, new Edges(80, 32)).Entering(new Vector2(-40, 0)),
                Group(FitSwitcher(main).At(Anchor.Bottom, 24)).Between(Anchor.Top, Anchor.BottomRight))
            .Also(new FocusScope { First = entries.GetComponentInChildren<Button>(), Back = news.Close }).SceneObject.Add(main);
    }

    // Darkens the left of the picture, so that white text reads against the snow.
    private static RectTransform Scrim()
    {
        (float X, float Alpha)[] stops = [(0, 0.92f), (0.2f, 0.84f), (0.34f, 0.66f), (0.5f, 0.24f), (0.58f, 0.07f), (0.66f, 0)];
        // Each stop is paired with the next one, so six stops give five strips. The first runs
        // from 0 to 0.2 of the width and from 0.92 to 0.84 in alpha. Neighbours share a stop,
        // which keeps the joins invisible. The strips let the pointer through to what lies behind.
        return Group([.. stops.Zip(stops.Skip(1), (from, to) => Piece(nameof(Scrim), new Image
        {
            Color = Tint(from),
            GradientTo = Tint(to),
            GradientDirection = Vector2.UnitX,
            BlocksPointer = false,
        }).Between(new Vector2(from.X, 0), new Vector2(to.X, 1)))]);

        // The thinner, the bluer, or the snow would show through grey.
        static Color Tint((float X, float Alpha) stop) =>
            Color.Lerp(Palette.Dusk, Palette.Sky, Maths.SmoothStep(0.1f, 0.55f, stop.X)).WithAlpha(stop.Alpha);
    }

    /// <summary>
    /// Fills three fields of main: the label, which stays empty until a name is put in it, the
    /// select button, and the canvas group through which the whole switcher can fade.
    /// </summary>
    private static CanvasGroup FitSwitcher(MainMenu main)
    {
        main.characterFitLabel = Display("", 22).Centered();
        main.selectBtn = PrimaryButton("mainmenu_fit_select", main.Button_SelectFit, Icons.Check);
        var name = Column(Overline("mainmenu_fit_title").Colored(Palette.AccentLight).Centered(), main.characterFitLabel).Gap(2);
        var arrows = Row(
            SceneIconButton(Icons.ChevronLeft, "Previous fit", main.Button_PrevFit),
            name.Flex(),
            SceneIconButton(Icons.ChevronRight, "Next fit", main.Button_NextFit));

        // The room for the button stays, so that the arrows don't move from one fit to the next.
        var switcher =
            Column(GlassCard(arrows).Pad(12), Group(main.selectBtn.At(Anchor.Top)).Height(ControlHeight)).Gap(16).Width(344);
        return main.selectPanelContainer = switcher.SceneObject.Add<CanvasGroup>();
    }
}
