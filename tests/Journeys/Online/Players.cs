namespace Brimfrost.Journeys;

internal static class Players
{
    public static JourneyOptions Named(string name, bool window = false) => new() { Player = name, Window = window };

    public static Stage StageWithServer(Dictionary<string, string>? configuration = null)
    {
        var stage = new Stage();
        stage.StartServer(configuration);
        return stage;
    }

    public static int RiderCount => SceneManager.FindComponents<Character>().Length;
}
