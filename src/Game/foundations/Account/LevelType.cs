namespace Brimfrost.Game;

/// <summary>The ground that a level is made for.</summary>
public enum LevelType
{
    Snow,
    Skate,
}
