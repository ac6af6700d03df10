namespace Brimfrost.Game;

/// <summary>The game's scenes; the value is the scene's build index.</summary>
public enum SceneType
{
    None = -1,
    Menu = 0,
    Game = 1,
    LevelEditor = 2,
    GearEditor = 3,
}
