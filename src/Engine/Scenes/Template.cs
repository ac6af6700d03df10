namespace Brimfrost.Engine;

/// <summary>Builds objects that belong to no loaded scene: they never wake, and serve only to be copied.</summary>
public static class Template
{
    // Per thread, so that content can be authored in the background while the frame loop runs.
    [ThreadStatic]
    private static Scene? building;

    internal static Scene SceneForNewObjects => building ?? SceneManager.ActiveScene;

    /// <summary>Every root object that <paramref name="build"/> creates or copies is a template.</summary>
    public static T Build<T>(Func<T> build)
    {
        var outer = building;
        building = new Scene("Template");
        try
        {
            return build();
        }
        finally
        {
            building = outer;
        }
    }
}
