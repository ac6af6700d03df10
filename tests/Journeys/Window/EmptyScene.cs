namespace Brimfrost.Journeys;

internal static class EmptyScene
{
    /// <summary>Leaves the game's own scenes, for a journey that sets up its own.</summary>
    public static void Load(GameDriver game)
    {
        SceneManager.Define(nameof(EmptyScene), () => { });
        SceneManager.LoadScene(nameof(EmptyScene));
        game.Frames(2);
    }
}
