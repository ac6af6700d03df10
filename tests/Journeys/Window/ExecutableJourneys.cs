namespace Brimfrost.Journeys;

/// <summary>The real executable, seen only from outside.</summary>
public class ExecutableJourneys
{
    private static readonly (int X, int Y)[] Around = [(0, 0), (-39, -9), (39, -9), (-39, 9), (39, 9)];

    [Fact]
    public void The_window_opens_answers_resizes_goes_full_screen_and_closes_cleanly()
    {
        using var stage = new Stage();
        using var screen = new VirtualScreen(1440, 810);
        using var game = Start(stage, new() { ["DISPLAY"] = screen.Display });
        var desk = new Desk(screen.Display);
        desk.LookUntil(picture => IsGame(picture, 1280, 720), "the game");

        // Started again in its own place, so that glibc keeps one arena from the first allocation on, and the collector's youngest
        // generation is small.
        if (OperatingSystem.IsLinux())
        {
            var environment = File.ReadAllText($"/proc/{game.Id}/environ").Split('\0');
            Assert.Contains("MALLOC_ARENA_MAX=1", environment);
            Assert.Contains("DOTNET_GCgen0size=0x400000", environment);
        }

        // The main button leads to another screen, and Escape leads back. The button is looked for anew each time: it may be
        // found while it still slides in, a pixel or two from where it comes to rest.
        (int X, int Y)? button = null;
        desk.LookUntil(picture => (button = FindMainButton(picture)) != null, "a main button");
        desk.Do($"windowfocus --sync WINDOW mousemove --window WINDOW {button!.Value.X} {719 - button.Value.Y}");
        desk.Do("click 1 mousemove 0 0");
        desk.LookUntil(picture => FindMainButton(picture) == null, "the next screen");
        desk.Do("key Escape");
        desk.LookUntil(picture => FindMainButton(picture) != null, "the first screen again");

        desk.Do("windowsize WINDOW 960 540");
        desk.LookUntil(picture => IsGame(picture, 960, 540), "the game at its new size");
        desk.Do("key F11");
        desk.LookUntil(picture => IsGame(picture, 1440, 810), "the game over the whole screen");
        desk.Do("windowfocus --sync WINDOW key alt+Return");
        desk.LookUntil(picture => IsGame(picture, 960, 540), "the game back at its old size");

        desk.CloseWindow();
        Assert.Equal(0, game.WaitForExit(Desk.Patience));
        Assert.Equal("", game.Errors.Trim());

        // What was compiled just in time is noted on the way out, for the next launch to compile ahead.
        Assert.True(new FileInfo(Path.Combine(stage.DataFolder(), GameInstance.LaunchProfile)).Length > 0);
    }

    [Theory]
    [InlineData(false, "no display was found")]
    [InlineData(true, "this display has no OpenGL 3.3")]
    public void Without_a_usable_display_it_says_so_in_one_line(bool hasDisplay, string reason)
    {
        using var stage = new Stage();
        using var screen = hasDisplay ? new VirtualScreen(640, 360) : null;
        using var game = Start(stage, new() { ["DISPLAY"] = screen?.Display, ["MESA_GL_VERSION_OVERRIDE"] = "2.1" });

        Assert.Equal(1, game.WaitForExit(Desk.Patience));
        Assert.Equal($"Brimfrost cannot open its window: {reason}.", (game.Output + game.Errors).Trim());
    }

    private static ChildProcess Start(Stage stage, Dictionary<string, string?> variables) =>
        ChildProcess.Dotnet("Brimfrost", ["--data", stage.DataFolder()], variables);

    private static (int X, int Y)? FindMainButton(Texture2D picture) =>
        Enumerable.Range(0, 1200 * 700).Select(i => ((int X, int Y)?)(i % 1200 + 40, i / 1200 + 10))
            .FirstOrDefault(spot => IsMainButton(picture, spot!.Value));

    /// <summary>The middle of a wide patch of the accent colour, whether or not it is highlighted.</summary>
    private static bool IsMainButton(Texture2D picture, (int X, int Y) spot) => Around.All(offset =>
        picture[spot.X + offset.X, spot.Y + offset.Y] is { R: > 0.9f, G: > 0.25f and < 0.52f, B: < 0.3f } color
        && color == picture[spot.X, spot.Y]);

    /// <summary>Rich in colours, and drawn into every corner.</summary>
    private static bool IsGame(Texture2D picture, int width, int height) =>
        (picture.Width, picture.Height) == (width, height)
        && picture.Pixels.Distinct().Count() > 2000
        && !new[] { picture[0, 0], picture[width - 1, 0], picture[0, height - 1], picture[width - 1, height - 1] }
            .Contains(Color.Black);
}
