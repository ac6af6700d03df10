/*
 * Collects log lines as they are written and draws them under a smoothed frame rate. Awake lets
 * one instance claim the place and subscribe to the log and to the toggle and clear events;
 * OnDestroy undoes that. HandleLog adds to the text, LateUpdate copies it to the label while
 * shown, and both take the same lock, as does Clear.
 */
namespace Brimfrost.Game;

/// <summary>The log and the frame rate over everything, for as long as the process runs. Hidden until it is toggled.</summary>
public sealed class DebugScript : Component
{
    // A line for every twenty pixels of the window's height.
    private const float LinesPerPixel = 0.05f;
    /// <summary>
    /// The weight of the newest frame. From an average of 0.02 s, one frame of 0.05 s gives 0.023
    /// s, so the display drops from 50 to about 43.5 and not to 20.
    /// </summary>
    private const float FrameTimeSmoothing = 0.1f;

    private static DebugScript? instance;

    public Label label = null!;
    public CanvasGroup group = null!;

    /// <summary>The log lines shown, each ending in a line break.</summary>
    public string debugString = "";
    public int linesCount;
    public bool isActive;

    [NotCopied]
    private readonly Lock writing = new();

    private float smoothedFrameTime = Time.FixedDeltaTime;

    public static DebugScript? Instance => instance.IsAlive() ? instance : null;

    /// <summary>Logs come from any thread.</summary>
    public void HandleLog(LogLevel level, string text)
    {
        var line = $"[{level}] {text}\n";
        lock (writing)
        {
            if (debugString.StartsWith(line, StringComparison.Ordinal))
                return;
            debugString += line;
            // A window 1080 pixels high holds 54 lines, so the 55th pushes out the first, which is
            // the oldest because lines are added at the end. At least one line is kept.
            if (++linesCount <= MathF.Max(1, LinesPerPixel * Host.Window.Size.Y))
                return;
            debugString = debugString[(debugString.IndexOf('\n', StringComparison.Ordinal) + 1)..];
            linesCount--;
        }
    }

    protected override void Awake()
    {
        if (!Persistent.Claim(ref instance, this))
            return;
        EventBus.AddListener(FrontEvents.ToggleDebugger, Toggle);
        EventBus.AddListener(FrontEvents.ClearDebugger, Clear);
        EventBus.MarkAsPermanent(FrontEvents.ToggleDebugger);
        EventBus.MarkAsPermanent(FrontEvents.ClearDebugger);
        Log.Written += HandleLog;
        group.SetVisible(isActive);
    }

    protected override void LateUpdate()
    {
        // Runs while hidden too, so the figure is current when the overlay appears. Unscaled time
        // keeps slow motion out of it.
        smoothedFrameTime += (Time.UnscaledDeltaTime - smoothedFrameTime) * FrameTimeSmoothing;
        if (!isActive)
            return;
        lock (writing)
            label.Text = $"FPS: {1 / MathF.Max(smoothedFrameTime, 1e-4f):##.#}\n{debugString}";
    }

    protected override void OnDestroy()
    {
        // An instance that failed to claim the place never subscribed, so it has nothing to undo.
        if (instance != this)
            return;
        EventBus.RemoveListener(FrontEvents.ToggleDebugger, Toggle);
        EventBus.RemoveListener(FrontEvents.ClearDebugger, Clear);
        Log.Written -= HandleLog;
    }

    private void Toggle() => group.SetVisible(isActive = !isActive);

    private void Clear()
    {
        // Both change under the lock, so the count keeps matching the text.
        lock (writing)
            (linesCount, debugString) = (0, "");
    }
}
