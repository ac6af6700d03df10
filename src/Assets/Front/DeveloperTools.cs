using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>The templates that the cheats console makes its tools from, and the log overlay that it shows.</summary>
internal static class DeveloperTools
{
    // Above the popups and the adverts.
    private const int OverlayOrder = Popups.Order + 10;

    public static void Register()
    {
        Resources.Register(PerformanceDebugging.TemplatePath, PerformancePanel);
        Resources.Register(CameraSwitcher.TemplatePath, () => Tool<CameraSwitcher>(CameraSwitcher.TemplatePath));
        Resources.Register(LiveStream.TemplatePath, () => Tool<LiveStream>(LiveStream.TemplatePath));
    }

    /// <summary>The log and the frame rate, drawn over everything while it is shown.</summary>
    public static void CreateLogOverlay()
    {
        var label = Caption().With(l => (l.Color, l.Wrap, l.Size) = (Color.White, true, 13));
        var group = new CanvasGroup { BlocksPointer = false };
        var panel = Group(label.Margin(new Edges(16, 8))).Backed(Color.Black.WithAlpha(0.7f)).Also(group);
        Screen("Log overlay", OverlayOrder, panel).SceneObject.Add(new DebugScript { label = label, group = group });
    }

    private static SceneObject Tool<T>(string name)
        where T : Component, new()
    {
        var owner = new SceneObject(name);
        owner.Add<T>();
        return owner;
    }

    private static SceneObject PerformancePanel()
    {
        var tool = new PerformanceDebugging();
        var panel = GlassCard(
                Overline().OnDark().With(l => l.Text = "Profiling"),
                Plain("Grab Update", tool.ToggleGrabUpdate),
                Plain("Animations Update", tool.ToggleAnimationsUpdate),
                Plain("Toggle Animation component", tool.ToggleAnimationComponents),
                Plain("Shut off all other players", tool.ShutOffOtherPlayers),
                Plain("Shut off all players including own", tool.ShutOffAllPlayers))
            .Width(280).At(Anchor.TopLeft, new Edges(100, 10, 0, 0));
        var screen = Screen(PerformanceDebugging.TemplatePath, OverlayOrder - 1, panel);
        screen.SceneObject.Add(tool);
        return screen.SceneObject;
    }

    // Developer tools speak English only, so their buttons carry plain text rather than terms.
    private static Button Plain(string text, Action clicked) =>
        SceneButton("", clicked).Named(text).With(button => button.GetComponentInChildren<Label>()!.Text = text);
}
