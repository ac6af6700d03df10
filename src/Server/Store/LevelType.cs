/*
 * Tells snow levels from skate ones, numbered 0 and 1.
 */
namespace Brimfrost.Server;

public enum LevelType
{
    Snow,
    Skate,
}
