/*
 * Tells snow from skate by numbers that are stored and uploaded, so existing values must not
 * change.
 */
namespace Brimfrost.Game;

public enum LevelType
{
    Snow = 0,
    Skate = 1,
}
