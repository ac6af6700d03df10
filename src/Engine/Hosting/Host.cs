namespace Brimfrost.Engine;

/// <summary>The devices that the engine runs on. Without them it runs headless.</summary>
public static class Host
{
    public static IWindow Window { get; set; } = new HeadlessWindow();

    /// <summary>Null when headless.</summary>
    public static IRenderer? Renderer { get; set; }
}
