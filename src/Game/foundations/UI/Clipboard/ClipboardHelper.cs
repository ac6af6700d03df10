using System.Runtime.InteropServices;

namespace Brimfrost.Game;

/// <summary>Copies to the system clipboard, and takes text that a host pastes from outside the window's own key events.</summary>
public sealed class ClipboardHelper : Component
{
    private static ClipboardHelper? instance;

    public static event Action<string>? OnPaste;

    public static ClipboardHelper? Instance => instance.IsAlive() ? instance : null;

    public static void CopyText(string text) => Host.Window.Clipboard = text;

    /// <param name="ptr">The address of a NUL-terminated 8-bit text.</param>
    public static void OnPasteFromClipboard(nint ptr) => OnPaste?.Invoke(Marshal.PtrToStringAnsi(ptr) ?? "");

    public static void HandleOnPaste(string text)
    {
        FillActiveInputField(text);
        if (BrimUtilities.GetActiveInputField() is not { IsPassword: true })
            Log.Info("Pasted text: " + text);
    }

    public static void FillActiveInputField(string text) => BrimUtilities.GetActiveInputField()?.Text = text;

    protected override void Awake() => Persistent.Claim(ref instance, this);

    protected override void Start() => OnPaste += HandleOnPaste;

    protected override void OnDestroy()
    {
        if (instance == this)
            OnPaste -= HandleOnPaste;
    }
}
