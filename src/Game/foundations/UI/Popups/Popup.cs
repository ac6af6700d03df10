namespace Brimfrost.Game;

/// <summary>The everyday calls on the scene's popup service. Without a service they show nothing and return null.</summary>
public static class Popup
{
    /// <summary>A text popup with these texts as they stand, and no buttons yet.</summary>
    public static Vellum_PopupText? Text(string header, string body) =>
        Show<Vellum_PopupText>(PopupType.Text)?.SetText(header, body);

    /// <summary>Two terms and an "ok" button.</summary>
    public static void Message(string headerTerm, string bodyTerm, Action? onOk = null) =>
        Translated(headerTerm, bodyTerm)?.ShowButton("ok", onOk);

    /// <summary>A text as it stands, under the heading for errors.</summary>
    public static void Error(string text, Action? onOk = null) =>
        Text(Localization.Translate("errorWord"), text)?.ShowButton("ok", onOk);

    /// <summary>A text popup with two terms, and no buttons yet.</summary>
    public static Vellum_PopupText? Translated(string headerTerm, string bodyTerm) =>
        Show<Vellum_PopupText>(PopupType.Text)?.SetText(Localization.Translate(headerTerm), Localization.Translate(bodyTerm));

    /// <summary>A notice with these texts as they stand, which closes by itself.</summary>
    public static void Info(string header, string body, float seconds) =>
        Show<Vellum_PopupInfo>(PopupType.Info)?.SetText(header, body).AutoClose(seconds);

    /// <summary>Covers a wait, until <see cref="HideLoading"/>.</summary>
    public static Vellum_PopupLoading? Loading(string? headerTerm = null)
    {
        var popup = Show<Vellum_PopupLoading>(PopupType.Loading);
        return headerTerm == null ? popup : popup?.SetHeader(Localization.Translate(headerTerm));
    }

    public static void HideLoading() => Vellum_PopupManager.Instance?.HidePopup(PopupType.Loading);

    public static void Share(string headerTerm, string bodyTerm, string link) => Show<Vellum_PopupShare>(PopupType.Share)
        ?.SetText(Localization.Translate(headerTerm), Localization.Translate(bodyTerm)).SetLink(link);

    public static T? Show<T>(PopupType type)
        where T : Vellum_Popup => Vellum_PopupManager.Instance?.ShowPopup(type) as T;
}
