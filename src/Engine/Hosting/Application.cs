namespace Brimfrost.Engine;

/// <summary>What the process was started with, and what it can ask of the operating system.</summary>
public static class Application
{
    private static readonly string[] OpenableSchemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    /// <summary>The folder for everything that the application keeps.</summary>
    public static string DataPath { get; set; } = "";

    /// <summary>The link that the application was opened with, or "".</summary>
    public static string LaunchUrl { get; set; } = "";

    /// <summary>Whether the player plays by touch.</summary>
    public static bool IsMobilePlatform { get; set; }

    /// <summary>Looks a deployment value up by name; null when it is not set.</summary>
    public static Func<string, string?> Configuration { get; set; } = _ => null;

    /// <summary>The system's opener, which the host supplies.</summary>
    public static Action<Uri>? UrlOpener { get; set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>
    /// Asked when the player closes the window: true keeps it open, as while the game asks whether unsaved work may be lost
    /// (and then quits itself). Null lets the window close.
    /// </summary>
    public static Func<bool>? HoldClose { get; set; }

    /// <summary>Frames a second that the window holds to; 0 or less follows the display.</summary>
    public static int TargetFrameRate { get; set; }
    /// <summary>A link that the operating system opened with the running application. Raised on the frame's thread.</summary>
    public static event Action<string>? LinkOpened;

    /// <summary>Whether the window has the keyboard. A window that runs without one, or a headless host, has it.</summary>
    public static bool IsFocused { get; private set; } = true;

    /// <summary>Whether the window is put away. The game runs on all the same, or its room would drop it.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>Raised with the new value when the window gains or loses the keyboard, before the frame's actions are read.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>Raised with the new value when the window is put away or shown again.</summary>
    public static event Action<bool>? PauseChanged;

    private static readonly System.Collections.Concurrent.ConcurrentQueue<string> OpenedLinks = [];
    private static readonly Queue<(bool IsFocus, bool Value)> WindowChanges = [];

    /// <summary>
    /// Returns what loading left behind. Play allocates too little to cause a collection, so it would otherwise stay. This stalls
    /// a frame: call it behind a loading screen.
    /// </summary>
    public static void ReleaseUnusedMemory()
    {
        Texture2D.ReleaseAllPixels();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Host.Renderer?.ReleaseUnusedMemory();
    }

    /// <summary>Takes a link from any thread; it is told to <see cref="LinkOpened"/> at the start of the next frame.</summary>
    public static void OpenLink(string link) => OpenedLinks.Enqueue(link);

    /// <summary>Tells of the links opened and the changes of the window since the last frame.</summary>
    internal static void DeliverNotices()
    {
        while (OpenedLinks.TryDequeue(out var link))
            Guard.Raise(LinkOpened, link);
        while (WindowChanges.TryDequeue(out var change))
            Guard.Raise(change.IsFocus ? FocusChanged : PauseChanged, change.Value);
    }

    internal static void SetFocused(bool focused)
    {
        if (focused != IsFocused)
            WindowChanges.Enqueue((true, IsFocused = focused));
    }

    internal static void SetPaused(bool paused)
    {
        if (paused != IsPaused)
            WindowChanges.Enqueue((false, IsPaused = paused));
    }

    internal static void ResetWindowState()
    {
        (IsFocused, IsPaused) = (true, false);
        WindowChanges.Clear();
    }

    /// <summary>Ends the application after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Whether the frame loop ends: a quit, or a close of the window that nothing holds open.</summary>
    public static bool ClosesNow()
    {
        if (QuitRequested)
            return true;
        if (!Host.Window.CloseRequested)
            return false;
        if (HoldClose?.Invoke() != true)
            return true;
        Host.Window.KeepOpen();
        return false;
    }

    /// <summary>Opens a web or mail address. Anything else could start a program, and is refused with a warning.</summary>
    public static void OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && OpenableSchemes.Contains(address.Scheme))
            UrlOpener?.Invoke(address);
        else
            Log.Warning($"Refused to open \"{url}\".");
    }
}
