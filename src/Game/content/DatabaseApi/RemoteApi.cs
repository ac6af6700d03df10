/*
 * Builds an upload from a SaveLevelData, posts it while a popup shows the progress, and turns the
 * reply into an id or Failed. Creating and updating share SaveLevelCoroutine and differ only in
 * the IsNew field and in whether the id is sent. The callbacks run before CurrentLevel is touched,
 * so they still see its former values.
 */
using Newtonsoft.Json;

namespace Brimfrost.Game;

/// <summary>Uploads a level, and writes what was saved into <see cref="CurrentLevel"/>.</summary>
public static class RemoteApi
{
    /// <summary>What a completion gets in place of the level's id.</summary>
    public const string Failed = "error";

    public static void CreateRemoteLevel(SaveLevelData level, Action<string> onComplete) =>
        Site.Start(SaveLevelCoroutine(isNew: true, level, onComplete));

    public static void UpdateRemoteLevel(SaveLevelData level, Action<string> onComplete) =>
        Site.Start(SaveLevelCoroutine(isNew: false, level, onComplete));

    /// <param name="onRefused">Gets what to tell the player when the site refused the save for the account's room or pace.</param>
    public static IEnumerator SaveLevelCoroutine(
        bool isNew, SaveLevelData level, Action<string> onComplete, Action<string>? onRefused = null)
    {
        // Nothing here runs until the coroutine is started. The struct is copied at the call, but
        // its arrays are shared with the caller.
        var request = CreateUpload(isNew, level).Post(URL.saveLevel);
        Vellum_PopupManager.Instance?.ShowWebProgress(request);
        yield return request;

        if (request.Error != null)
            Log.Error(request.Error);
        // The refusal is reported in addition to the completion, which still runs afterwards.
        if (Site.SaveRefusal(request) is { } refusal)
            onRefused?.Invoke(refusal);
        // The checksum is computed after the reply, so the caller must leave the level data and
        // icon arrays unchanged until the completion. The text of a failed request is not searched
        // for an id.
        string urlid = request.Error == null
            ? Site.SavedId(request.Text, "level at", LevelUtilities.GenerateChecksum(level))
            : "";

        // The completion tells a first save by the id that the current level still has.
        onComplete(urlid.Length > 0 ? urlid : Failed);
        // Without a new id the current level keeps the one it had.
        if (urlid.Length > 0)
            CurrentLevel.UrlId = urlid;
        CurrentLevel.Status = level.isPublished ? 1 : 0;
        CurrentLevel.Title = level.title;
        CurrentLevel.Description = level.desc;
        CurrentLevel.LevelData = level.levelData;
        CurrentLevel.Uid = level.uid;
    }

    /// <summary>
    /// The icon travels as base64 text and the level data as a file. Missing dependencies are sent
    /// as an empty LevelDependencies, so that field is present in each upload.
    /// </summary>
    private static Upload CreateUpload(bool isNew, SaveLevelData level)
    {
        var upload = new Upload()
            .Add(SiteFields.Icon, Convert.ToBase64String(level.icon))
            .Add(SiteFields.Title, level.title)
            .Add(SiteFields.Writeup, level.desc)
            .Add(SiteFields.Uid, level.uid)
            .Add(SiteFields.LevelType, (int)level.levelType)
            .Add(SiteFields.Dependencies, JsonConvert.SerializeObject(level.dependencies ?? new LevelDependencies()));
        // An unset time is left out altogether rather than sent as an empty field.
        if (!string.IsNullOrEmpty(level.time))
            upload.Add(SiteFields.Time, level.time);
        if (!string.IsNullOrEmpty(level.updateTime))
            upload.Add("updateTime", level.updateTime);
        if (!isNew)
            upload.Add(SiteFields.Urlid, level.urlId);
        return upload
            .Add(SiteFields.IsNew, isNew)
            .Add(SiteFields.IsPublished, level.isPublished)
            .AddFile(SiteFields.SaveString, "levelData", level.levelData);
    }

    /// <summary>
    /// A default value is not ready to upload: levelData and icon must be set, because encoding a
    /// null array as base64 throws.
    /// </summary>
    public struct SaveLevelData
    {
        public int uid;
        public bool isPublished;
        public string? time;
        public string? updateTime;
        public string? urlId;
        public byte[] levelData;

        /// <summary>A PNG.</summary>
        public byte[] icon;

        public string? title;
        public string? desc;
        public LevelType levelType;
        public LevelDependencies? dependencies;
    }
}
