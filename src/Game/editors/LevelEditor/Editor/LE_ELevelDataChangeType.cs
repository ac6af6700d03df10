/*
 * Carried by LE_EventInterface.OnChangeLevelData, so that listeners can react to some changes
 * only.
 */
namespace Brimfrost.Game;

/// <summary>What a change of the level's data touched.</summary>
public enum LE_ELevelDataChangeType
{
    TERRAIN_LOADED_DEFAULT = 0,
    TERRAIN_HEIGHTS = 1,
    TERRAIN_ALPHAMAPS = 2,
    TERRAIN_TEXTURES = 3,
    TERRAIN_SELECTION = 4,
    /// <summary>
    /// Like OBJECT_DELETE, makes LE_GUI3dObject refresh the panel's buttons, since the copy count
    /// changes.
    /// </summary>
    OBJECT_PLACE = 5,
    OBJECT_TRANSFORM = 6,
    OBJECT_RIGIDBODY_SLEEPING_START = 7,
    OBJECT_COLOR = 8,
    OBJECT_VARIATION = 9,
    OBJECT_DELETE = 10,
    LEVEL_ICON = 11,
    TERRAIN_TREES = 12,
    SKY_DOME = 13,
}
