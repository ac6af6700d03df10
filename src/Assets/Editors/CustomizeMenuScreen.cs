using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>Where the rider is dressed: the wardrobe, and everybody's gear packs.</summary>
internal static class CustomizeMenuScreen
{
    public static Panel Create(UIManager menu)
    {
        var tiles = Grid(
            2,
            Tile("customize_wardrobe", "customize_wardrobe_info", Icons.Hanger, menu.ChangePanelToGearSelector),
            Tile("customize_gear_packs", "customize_gear_packs_info", Icons.Packs, menu.ChangePanelToGearPackSelector));
        return Page("customize", menu.ChangePanelToMainMenu, tiles.Gap(24).Width(760).At(Anchor.Center, new Edges(0, 0, 0, 24)))
            .SceneObject.Add<Panel>();
    }

    private static Button Tile(string titleTerm, string infoTerm, Sprite icon, Action clicked)
    {
        var arrow = Icon(Icons.Forward, 28, Color.White)
            .With(glyph => glyph.States = new(Palette.Faint, Palette.Accent, Palette.AccentDeep));
        var content = Column(
                Emblem(icon, 112),
                Row(Title(titleTerm).Flex(), arrow),
                Body(infoTerm).Colored(Palette.Muted))
            .Gap(16).Pad(new Edges(28, 32, 28, 28)).Named(titleTerm);
        var tile = Clickable(content, clicked, new(Palette.Paper, Palette.AccentWash, Palette.Line), CardRadius);
        tile.GetComponent<Image>()!.With(face => (face.ShadowBlur, face.ShadowColor) = (28, Palette.Shadow));
        return tile;
    }
}
