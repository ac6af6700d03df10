namespace Brimfrost.Game;

// Saving to the site. A new level may be uploaded from this device at most once a minute by the site's clock; an update of
// a level that the site has is never held back. Only a save that the site confirmed counts as saved.
public sealed partial class EditorLogic
{
    public const string TimestampKey = "timestamp";

    /// <summary>Seconds between two new levels from one device.</summary>
    public int timestampExireDuration = 60;

    /// <summary>Seconds after which a save that has had no answer gives up.</summary>
    public float savelevelTimeout = 300;

    /// <summary>The bytes of the save in progress, which the time-out popup offers to copy.</summary>
    private byte[] m_savingBytes = [];

    public bool IsSaving { get; private set; }

    /// <summary>The panel's save button.</summary>
    public void SaveLevel()
    {
        if (IsSaving)
            return;
        // The level would keep the feature's temporary id and lose it; nothing is uploaded until the feature is saved.
        if (LE_SaveLoad.HasUnsavedCustomFeature())
        {
            Popup.Translated("le_feature_unsaved", "le_feature_unsaved_save_first")?.ShowButton("ok");
            return;
        }

        var removed = LE_SaveLoad.RemoveDuplicatesInCurrentLevel();
        var icon = LevelIcon ?? CurrentLevel.Icon;
        var level = new RemoteApi.SaveLevelData
        {
            uid = Site.Account.uid,
            isPublished = Panel?.GetPublished?.Invoke() ?? false,
            urlId = CurrentLevel.UrlId,
            levelData = LE_SaveLoad.SaveCurrentLevelDataToByteArray(Root?.TERRAIN_TEXTURE_CONFIG.TERRAIN_TEXTURES ?? []),
            icon = LE_SaveLoad.SaveIconToByteArray(icon),
            title = Panel?.GetTitle?.Invoke() ?? "",
            desc = Panel?.GetDescription?.Invoke() ?? "",
            levelType = CurrentLevel.GetLevelType(),
            dependencies = LE_SaveLoad.DetermineLevelDependencies(),
        };
        if (icon == null)
            Log.Warning("Icon is null");
        m_savingBytes = level.levelData;
        StartCoroutine(DoSave(level, removed, Root?.Commands.State));
    }

    /// <param name="state">The history's state that the bytes were written in; an edit made while they upload stays unsaved.</param>
    private IEnumerator DoSave(RemoteApi.SaveLevelData level, int removedDuplicates, long? state)
    {
        IsSaving = true;
        Popup.Loading("saving");
        var isNew = !CurrentLevel.Exists();
        string? text = PlayabilityProblem() is { Length: > 0 } problem ? problem : null;
        var success = false;
        if (text == null)
        {
            bool? connected = null;
            GameControl.ConnectedToInternet(answer => connected = answer);
            yield return Wait.Until(() => connected.HasValue, savelevelTimeout);
            if (connected != true)
                text = Localization.Translate("le_not_connected_save");
        }

        if (text == null && isNew)
        {
            int? wait = null;
            yield return CheckTimeStamp(remaining => wait = remaining);
            if (wait is not { } seconds)
                text = Localization.Translate("le_unable_to_save");
            else if (seconds > 0)
                text = Localization.Translate("level_not_saved_timeout", ("MINUTES", $"{seconds / 60}"), ("SECONDS", $"{seconds % 60}"));
        }

        if (text == null)
        {
            string? reply = null, refusal = null;
            var upload = StartCoroutine(RemoteApi.SaveLevelCoroutine(isNew, level, answer => reply = answer, why => refusal = why));
            var waited = 0f;
            while (reply == null && waited < savelevelTimeout)
            {
                waited += Time.UnscaledDeltaTime;
                yield return null;
            }

            if (reply == null)
            {
                upload.Stop();
                IsSaving = false;
                Popup.HideLoading();
                SaveLevelTimeout(m_savingBytes);
                yield break;
            }

            success = reply != RemoteApi.Failed;
            text = success
                ? level.title + Localization.Translate(isNew ? "le_saved_successfully" : "le_updated_successfully")
                : refusal ?? Localization.Translate(isNew ? "le_unable_to_save" : "le_unable_to_update");
            if (success && isNew)
                StoredSettings.SetInt(TimestampKey, lastUpdatedUnixTimestamp);
        }

        IsSaving = false;
        Popup.HideLoading();
        if (!success)
        {
            Popup.Error(text);
            yield break;
        }

        // Only now does the level count as saved: a failed save leaves it unsaved and said so.
        if (Root is { } root && root.Commands.State == state)
        {
            root.MarkSaved();
            m_lastSaveFrame = Time.FrameCount;
        }

        LevelUtilities.urlIdToLoad = CurrentLevel.UrlId;
        if (LevelIcon != null)
            CurrentLevel.Icon = LevelIcon;
        promptToSaveCoroutine?.Stop();
        var note = removedDuplicates > 0 ? Localization.Translate("le_duplicates_removed", ("COUNT", $"{removedDuplicates}")) : "";
        Popup.Text(Localization.Translate("le_level_saved"), text + note)?.ShowButton("ok");
    }

    /// <summary>The site's clock, read by the last time-stamp check, in Unix seconds.</summary>
    private int lastUpdatedUnixTimestamp;

    /// <summary>Answers the seconds still to wait before a new level may be uploaded (0 for none), or null when unknown.</summary>
    private IEnumerator CheckTimeStamp(Action<int?> done)
    {
        var request = WebRequest.Get(URL.website + "level/timestamp.php");
        yield return request;

        // A reply that is no number fails at once rather than waiting for the save's time-out.
        if (request.Error != null || !int.TryParse(request.Text.Trim(), out var now))
        {
            Log.Error("Unreadable time stamp: " + (request.Error ?? request.Text));
            done(null);
            yield break;
        }

        lastUpdatedUnixTimestamp = now;
        var stored = StoredSettings.GetInt(TimestampKey);
        Log.Info($"urlTimestamp: {now}  prefTimestamp: {stored}");
        var elapsed = now - stored;
        done(!StoredSettings.HasKey(TimestampKey) || elapsed > timestampExireDuration ? 0 : timestampExireDuration - elapsed);
    }

    private static void SaveLevelTimeout(byte[] bytes) =>
        Popup.Translated("le_level_not_saving", "le_level_code_copied")?.ShowButton("ok", () =>
            Host.Window.Clipboard = Convert.ToBase64String(bytes)).ShowButton("cancel");
}
