using System.Globalization;
using Newtonsoft.Json;

namespace Brimfrost.Game.Cloud;

/// <summary>
/// The paths that all web clients share. Each task completes exactly once, and logs the error of a failed request.
/// </summary>
public static class Site
{
    /// <summary>What setting a pack to the profile reports, beside the site's own numbers.</summary>
    public const int Success = 0, RequestFailed = 1, MissingUrlid = 2, NotSignedIn = 401;

    private const int UrlidLength = 6;

    // The statuses of the site's refusals of a save.
    private const int TooManySaves = 429, StorageFull = 507;

    /// <summary>The session's account, or the guest's record.</summary>
    public static LoginInfo Account => Login.Instance.GetLoginInfo();

    /// <summary>Runs a task across scene loads. Once the handle is stopped, its completion never runs.</summary>
    public static Coroutine Start(IEnumerator task) => StaticCoroutine.Instance.StartCoroutine(task);

    /// <summary>The form that asks for records by id.</summary>
    public static WebForm Query(object request) =>
        new WebForm().AddField(SiteFields.Request, JsonConvert.SerializeObject(request)).AddField(SiteFields.Uid, Account.uid);

    /// <param name="onComplete">Gets the reply's text, or null.</param>
    public static IEnumerator Post(string url, WebForm form, Action<string?> onComplete)
    {
        var request = WebRequest.Post(url, form);
        yield return request;
        if (request.Error != null)
            Log.Info(request.Error);
        onComplete(request.Error == null ? request.Text : null);
    }

    /// <summary>Reads a reply of JSON off the main thread. Logging is left to the caller.</summary>
    public static IEnumerator ReadJson<T>(WebRequest request, Action<SiteReply<T>> onComplete)
        where T : class => Read(request, zipped: false, onComplete);

    /// <summary>Like <see cref="ReadJson"/>, for Base64 of a gzip stream of JSON.</summary>
    public static IEnumerator ReadZipped<T>(WebRequest request, Action<SiteReply<T>> onComplete)
        where T : class => Read(request, zipped: true, onComplete);

    /// <summary>Logs the reply's error, if it has one, and returns its value.</summary>
    /// <param name="unreadable">Words the error line for a reply that cannot be read.</param>
    public static T? Logged<T>(this SiteReply<T> reply, Func<SiteReply<T>, string>? unreadable = null)
        where T : class
    {
        if (reply.RequestError != null)
            Log.Info(reply.RequestError);
        else if (reply is { ReadError: { } why, Text: var text })
            Log.Error(unreadable?.Invoke(reply) ?? $"An error occurred while deserializing the JSON data: {why}. {text}");
        return reply.Value;
    }

    /// <summary>The names of an account's items by id, or null.</summary>
    internal static IEnumerator OwnItems(
        string url, WebForm form, string what, int uid, Action<Dictionary<string, string>?> onComplete) =>
        ReadJson<Dictionary<string, string>>(WebRequest.Post(url, form), reply => onComplete(
            reply.Logged(_ => $"Could not fetch own {what} at uid {uid} \n {reply.ReadError} \n json: {reply.Text}")));

    /// <summary>The same, for the items of the account's current rig type.</summary>
    internal static IEnumerator OwnItems(
        string url, LoginInfo account, string what, Action<Dictionary<string, string>?> onComplete)
    {
        var form = new WebForm().AddField(SiteFields.Uid, account.uid).AddField(SiteFields.RigType, account.currentRigType.ToString());
        return OwnItems(url, form, what, account.uid, onComplete);
    }

    /// <summary>Saves an item. A refusal for the account's room or pace is shown after the caller has heard of the failure.</summary>
    /// <param name="onComplete">Gets the saved item's id, or "".</param>
    internal static IEnumerator Save(string url, WebForm form, string what, string checksum, Action<string> onComplete)
    {
        var request = WebRequest.Post(url, form);
        yield return request;
        if (request.Error != null)
            Log.Info(request.Error);
        onComplete(request.Error == null ? SavedId(request.Text, what, checksum) : "");
        if (SaveRefusal(request) is { } refusal)
            Popup.Error(refusal);
    }

    /// <summary>
    /// What to tell the player when the site refused a save because the account keeps as much as it may, or saved too often
    /// just now; null for any other failure.
    /// </summary>
    public static string? SaveRefusal(WebRequest request) => request.StatusCode switch
    {
        StorageFull => Localization.Translate("save_refused_storage"),
        TooManySaves => Localization.Translate("save_refused_rate"),
        _ => null,
    };

    /// <summary>The id in the reply to a save; "" when the reply is anything else.</summary>
    internal static string SavedId(string reply, string what, string checksum)
    {
        string urlid = reply.Trim();
        if (urlid.Length == UrlidLength && urlid.All(char.IsAsciiLetterOrDigit))
        {
            Log.Info($"Saved {what} {urlid}. Checksum: {checksum}");
            return urlid;
        }

        Log.Error($"The reply to a save is not an id: {reply}");
        return "";
    }

    internal static IEnumerator SetToProfile(string url, string? urlid, RigType rigType, Action<int> onComplete)
    {
        if (string.IsNullOrEmpty(urlid) || !Login.Instance.LoggedIn)
        {
            onComplete(string.IsNullOrEmpty(urlid) ? MissingUrlid : NotSignedIn);
            yield break;
        }

        var form = new WebForm().AddField(SiteFields.Urlid, urlid).AddToken().AddField(SiteFields.RigType, rigType.ToString());
        yield return Post(url, form, reply =>
            onComplete(int.TryParse(reply, CultureInfo.InvariantCulture, out int code) ? code : RequestFailed));
    }

    /// <summary>A moderator's change to anyone's item.</summary>
    /// <param name="property">What changes, as the log calls it: "gear name".</param>
    /// <param name="id">The field that names the item, and its value.</param>
    /// <param name="change">The field that carries the change, and its value.</param>
    internal static IEnumerator Moderate(
        string url,
        string property,
        (string Field, string Value) id,
        (string Field, string Value) change,
        Action<bool> onComplete)
    {
        if (!Login.Instance.IsModerator)
        {
            Log.Error($"Non-mod trying to set {property}. This is not allowed.");
            onComplete(false);
            yield break;
        }

        var form = new AuthForm()
            .AddField("modUid", Account.uid)
            .AddField(id.Field, id.Value)
            .AddField(change.Field, change.Value);
        var request = WebRequest.Post(url, form);
        yield return request;
        if (request.Error != null)
            Log.Error($"Error setting {property}{request.Error}");
        else
            Log.Info($"{char.ToUpperInvariant(property[0])}{property[1..]} at urlid {id.Value} set to {change.Value}");
        onComplete(request.Error == null);
    }

    /// <summary>Adds "token" and "uid", by which a form that is not signed proves its account.</summary>
    public static WebForm AddToken(this WebForm form) => form.AddField(SiteFields.Token, Account.token).AddField(SiteFields.Uid, Account.uid);

    private static IEnumerator Read<T>(WebRequest request, bool zipped, Action<SiteReply<T>> onComplete)
        where T : class
    {
        yield return request;
        if (request.Error != null)
        {
            onComplete(new SiteReply<T>(null, request.Error));
            yield break;
        }

        var reading = Background.Run(() => SiteReply<T>.Read(request.Text, zipped));
        yield return reading;
        onComplete(reading.Result);
    }
}
