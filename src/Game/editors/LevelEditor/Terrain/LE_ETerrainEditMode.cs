namespace Brimfrost.Game;

/// <summary>What a stroke of the terrain brush does.</summary>
public enum LE_ETerrainEditMode
{
    CHANGE_HEIGHT = 0,
    CHANGE_HEIGHT_TO_TARGET_VALUE = 1,
    SMOOTH_HEIGHT = 2,
    DRAW_TEXTURE = 3,
    CHANGE_TREES = 4,
}
