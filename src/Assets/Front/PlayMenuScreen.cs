/*
 * Builds the page for choosing how to play, and the tile cards it consists of. Create sets three
 * tiles in a grid, each with a UIManager method as its action. The Tile that takes a texture only
 * wraps it with Art and passes it to the other Tile, which builds the button.
 */
using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

internal static class PlayMenuScreen
{
    public static Panel Create(UIManager menu)
    {
        var tiles = Grid(
            3,
            Tile("menu_single_player", "menu_single_player_info", TileArt.Solo, menu.ChangePanelToSinglePlayer),
            Tile("menu_online", "menu_online_info", TileArt.Crowd, menu.OpenMultiplayerOnline),
            Tile("menu_split_screen", "menu_split_screen_info", TileArt.Split, menu.ChangePanelToLocalMultiplayer));
        // Three equal columns with two gaps of 24 are (1128 − 48) / 3 = 360 wide each.
        return Page("play", menu.ChangePanelToMainMenu, tiles.Gap(24).Width(1128).At(Anchor.Center, new Edges(0, 0, 0, 24)))
            .SceneObject.Add<Panel>();
    }

    /// <summary>A large tile with a poster, a title and a line about it.</summary>
    public static Button Tile(string titleTerm, string infoTerm, Texture2D art, Action clicked) =>
        Tile(titleTerm, infoTerm, Art(art), clicked);

    /// <summary>A large card that leads to another screen: a picture above its name and what it is for.</summary>
    public static Button Tile(string titleTerm, string infoTerm, RectTransform art, Action clicked)
    {
        // White leaves the state colours unchanged, as they multiply the icon's own.
        var arrow = Icon(Icons.Forward, 28, Color.White)
            .With(icon => icon.States = new(Palette.Faint, Palette.Accent, Palette.AccentDeep));
        var words = Column(Row(Title(titleTerm).Flex(), arrow), Body(infoTerm).Colored(Palette.Muted))
            .Pad(new Edges(12, 8, 12, 12));
        var content = Column(art, words).Gap(12).Pad(12)
            .Named(titleTerm);
        var tile = Clickable(content, clicked, new(Palette.Paper, Palette.AccentWash, Palette.Line), CardRadius);
        tile.GetComponent<Image>()!.With(face => (face.ShadowBlur, face.ShadowColor) = (28, Palette.Shadow));
        return tile;
    }

    /// <summary>
    /// A tile of 360 less its padding of 12 a side is 336 wide, and 336 by 280 has the 120 by 100
    /// proportions of the TileArt posters.
    /// </summary>
    private static RectTransform Art(Texture2D art) => Picture().With(picture => picture.Texture = art).Height(280).Rect;
}
