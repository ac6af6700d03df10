/*
 * Selects which LE_GUI3dBase tool has the pointer, through its EditMode.
 */
namespace Brimfrost.Game;

public enum LE_EEditMode
{
    TERRAIN = 0,
    OBJECT = 1,
    NONE = 2,
}
