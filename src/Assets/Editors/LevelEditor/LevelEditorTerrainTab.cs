using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>
/// The content of the level editor's terrain tab. The terrain tools are built here, on the panel hub's terrain events and
/// setters, so that the rest of the panel need not know them.
/// </summary>
internal static class LevelEditorTerrainTab
{
    public static StackLayout Build(LE_GUIInterface hub)
    {
        var size = LE_DefaultTerrain.Size;
        return Column(
            Overline("le_terrain_size"),
            Body().Showing($"{size.X:0} × {size.Y:0} × {size.Z:0} m"),
            Caption("le_terrain_info").With(label => label.Wrap = true)).Gap(8);
    }
}
