namespace Brimfrost.Game;

/// <summary>The popups of the lobby and the session. In a scene without a popup service they do nothing.</summary>
internal static class RoomPopups
{
    public static bool IsLoading => false;

    public static void ShowLoading() { }

    public static void HideLoading() { }

    public static void Show(string headerTerm, string body, Action? onOk = null) => Log.Warning($"{headerTerm}: {body}");

    public static void ShowKicked() { }

    public static void AskPassword(Action onCancel, Action<string> onEntered) => onCancel();
}
