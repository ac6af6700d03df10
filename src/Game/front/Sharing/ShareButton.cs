using System.Net;

namespace Brimfrost.Game;

/// <summary>Hands a link and a message to one service, by opening that service's address for sharing.</summary>
public sealed class ShareButton : Component
{
    /// <summary>With the placeholders {[BODY]} and {[LINK]}.</summary>
    public string urlTemplate = "";

    public bool shouldEscapeBody = true;

    /// <summary>Writes a space as %20 rather than as a plus sign, which mail programs would show.</summary>
    public bool useURIEscapeForBody;

    public bool shouldEscapeLink = true;

    private string? linkToShare;
    private string? bodyLocKey;

    public void Init(string linkToShare, string bodyLocKey) => (this.linkToShare, this.bodyLocKey) = (linkToShare, bodyLocKey);

    public void Button_OnShare()
    {
        if (string.IsNullOrEmpty(linkToShare))
            Log.Error("Empty link. Share button was probably not added to the list of share buttons");

        var body = string.IsNullOrEmpty(bodyLocKey) ? "" : Localization.Translate(bodyLocKey);
        if (shouldEscapeBody)
            body = useURIEscapeForBody ? Uri.EscapeDataString(body) : WebUtility.UrlEncode(body);
        var link = shouldEscapeLink ? WebUtility.UrlEncode(linkToShare) : linkToShare;
        var url = urlTemplate.Replace("{[BODY]}", body).Replace("{[LINK]}", link);
        Log.Info(url);
        Application.OpenUrl(url);
    }
}
