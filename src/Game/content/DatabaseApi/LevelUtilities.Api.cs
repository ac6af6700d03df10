/*
 * Fetches level records, renames levels and builds the checksums that the save paths hand to Site.
 * The fetches all end in the DoGetLevelInfo overload that reads a zipped array, and the
 * single-record forms pass on its first element, or null. GetLevelInfos and GetLevelInfo start the
 * coroutine themselves, while the DoGetLevelInfo overloads only return one for the caller to run.
 */
namespace Brimfrost.Game;

public static partial class LevelUtilities
{
    public static WebRequest PrepareGetLevelInfoWWW(LevelInfoRequest request) =>
        WebRequest.Post(URL.getLevelInfo, Site.Query(request));

    /// <returns>The pending request, for a display of its progress.</returns>
    public static WebRequest GetLevelInfos(LevelInfoRequest request, Action<LevelInfo[]?> onComplete)
    {
        var pending = PrepareGetLevelInfoWWW(request);
        Site.Start(DoGetLevelInfo(pending, onComplete));
        return pending;
    }

    /// <inheritdoc cref="GetLevelInfos"/>
    public static WebRequest GetLevelInfo(LevelInfoRequest request, Action<LevelInfo?> onComplete)
    {
        WarnOfEmptyUrlids(request);
        return GetLevelInfos(request, levels => onComplete(levels?.FirstOrDefault()));
    }

    /// <summary>The one record as a task of the caller's, which ends once it has called back.</summary>
    public static IEnumerator DoGetLevelInfo(LevelInfoRequest request, Action<LevelInfo?> onComplete)
    {
        // This method is no iterator itself, so the warning and the building of the request happen
        // at the call, not at the coroutine's first step.
        WarnOfEmptyUrlids(request);
        return DoGetLevelInfo(PrepareGetLevelInfoWWW(request), levels => onComplete(levels?.FirstOrDefault()));
    }

    public static IEnumerator DoGetLevelInfo(WebRequest request, Action<LevelInfo[]?> onComplete) =>
        Site.ReadZipped<LevelInfo[]>(request, reply => onComplete(reply.Logged()));

    /// <summary>
    /// Only logs, once for each bad id; the request is still sent.
    /// </summary>
    private static void WarnOfEmptyUrlids(LevelInfoRequest request)
    {
        foreach (string? _ in request.Urlids.Where(string.IsNullOrEmpty))
            Log.Error("Trying to get level info using one or more null or empty urlids.");
    }

    /// <summary>For moderators.</summary>
    public static void SetLevelName(string levelUrlid, string newName, Action<bool> onComplete) =>
        Site.Start(Site.Moderate(URL.setLevelName, "level name", (SiteFields.LevelUrlid, levelUrlid), (SiteFields.NewName, newName), onComplete));

    /// <summary>
    /// The order and the text forms are part of the hash: data and icon as base64, title,
    /// description, then the type as a number, so a Skate level's text ends in 1. A null title or
    /// description adds nothing, but null data or a null icon throws.
    /// </summary>
    public static string GenerateChecksum(RemoteApi.SaveLevelData level) => BrimUtilities.CreateShaHash(
        Convert.ToBase64String(level.levelData) + Convert.ToBase64String(level.icon)
        + level.title + level.desc + (int)level.levelType);

    public static string GenerateCustomFeatureChecksum(string iconText, CustomFeatureInfo feature) =>
        BrimUtilities.CreateShaHash(feature.data + feature.Name + iconText);
}
