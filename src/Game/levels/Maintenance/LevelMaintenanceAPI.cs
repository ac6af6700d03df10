namespace Brimfrost.Game;

/// <summary>The site's maintenance area for levels, which answers only a staff session.</summary>
public static class LevelMaintenanceAPI
{
    /// <param name="callback">Gets the next level's urlid, "" when none is left, or null when the request failed.</param>
    public static IEnumerator GetNext(string url, string field, Action<string?> callback)
    {
        var request = WebRequest.Post(url, new WebForm().AddToken());
        yield return request;
        if (!request.Succeeded)
        {
            Log.Warning($"Could not get the next level with empty {field} \n {request.Error}");
            Log.Info(request.Text ?? "");
            callback(null);
            yield break;
        }

        callback(request.Text.Trim());
    }

    /// <param name="callback">Gets the site's reply, or null when the request failed.</param>
    public static IEnumerator Set(string url, string urlid, string field, string value, Action<string?> callback)
    {
        var request = WebRequest.Post(url, new WebForm().AddToken().AddField(SiteFields.Urlid, urlid).AddField(field, value));
        yield return request;
        if (!request.Succeeded)
            Log.Error($"Error setting level {field}{request.Error}");
        callback(request.Succeeded ? request.Text : null);
    }
}
