/*
 * Takes the current feature from drawn icon to saved record. Button_OnSaveCustomFeature checks
 * that it can be saved and asks for a name, Save sends the record, and the reply runs
 * MoveToSavedId, which files the live copies under the id that the site gave. Icon and Current are
 * shared with the panel and can change while a request runs, so Save keeps its own references to
 * what it needs.
 */
namespace Brimfrost.Game;

// Drawing the icon, the public switch and saving to the site. The first save replaces the temporary id everywhere that the
// feature is kept: in every copy, in the pool and in the level objects' information, which is what the level stores.
public sealed partial class CustomFeatureManager
{
    /// <summary>Draws the pieces, given relative to their feature, on a transparent ground; null when it cannot.</summary>
    public Func<IReadOnlyList<LevelObjectRecord>, Texture2D?>? iconPainter;

    /// <summary>
    /// True from the sending of a save until its reply; Save returns at once meanwhile, so only one
    /// request runs at a time.
    /// </summary>
    public bool IsSaving { get; private set; }

    public void Button_DrawIcon()
    {
        if (Current is not { } feature)
        {
            Log.Error("No custom feature selected.");
            return;
        }

        var pieces = feature.Pieces.Select(piece => piece.ToRecord(isLocal: true)).ToList();
        if (pieces.Count == 0 || iconPainter?.Invoke(pieces) is not { } drawn)
            return;
        icon = drawn;
        ShowIcon(drawn);
        // A new feature has no icon on the site, so its copies carry the drawn one for InitIcon to
        // find when any of them is selected. For a saved feature the drawing stays in the icon
        // field until the next save.
        if (!feature.IsNew)
            return;
        foreach (var copy in GetCustomFeatureCopiesIncludingPooled(feature.Urlid))
            copy.TempIcon = drawn;
    }

    public void Toggle_OnPublicStatusToggle(bool on)
    {
        if (Current is not { Urlid.Length: > 0 } feature)
            return;
        // Nothing is sent from here; the state reaches the site with the next save.
        foreach (var copy in GetCustomFeatureCopiesIncludingPooled(feature.Urlid))
            copy.currentCustomFeatureInfo.status = on ? 1 : 0;
    }

    public void Button_OnSaveCustomFeature()
    {
        if (Current is not { } feature)
        {
            Log.Error("No custom feature selected. This panel should not be shown.");
            return;
        }

        // The icon is checked first, so a feature that lacks both icon and pieces is reported as
        // missing its icon.
        var problem = icon == null ? "error_custom_feature_icon_missing"
            : !feature.HavePiecesBeenAdded ? "error_custom_feature_empty" : null;
        if (problem != null)
        {
            Popup.Translated("error_custom_feature_save", problem)?.ShowButton("ok");
            return;
        }

        Popup.Translated("save_custom_feature", "modify_name")?.ShowInputField(name => Save(feature, name.Trim()))
            .ShowButton("cancel");
        Vellum_PopupText.SetDefaultInputFieldText(feature.GetName() ?? "");
    }

    private void Save(CustomFeature feature, string name)
    {
        // Checked again here because the name popup was open in between, and the feature may have
        // been destroyed since.
        if (IsSaving || !feature.IsAlive())
            return;
        if (name.Length == 0)
        {
            Popup.Translated("error_custom_feature_save", "error_custom_feature_no_name")?.ShowButton("ok");
            return;
        }

        var account = Site.Account;
        var record = new CustomFeatureInfo
        {
            urlid = feature.IsNew ? "" : feature.Urlid,
            data = Convert.ToBase64String(feature.GetByteArraySaveData()),
            uid = account.uid,
            createdBy = account.username,
            status = (publicToggle?.IsOn ?? feature.currentCustomFeatureInfo.status == 1) ? 1 : 0,
            Name = name,
        };
        // Taken before the request, because by the time of the reply the icon field may belong to
        // another selected feature. The old id is the key under which the copies are still
        // registered.
        var (old, savedIcon) = (feature.Urlid, icon);
        IsSaving = true;
        Popup.Loading("saving");
        LevelsAPI.SaveCustomFeature(record, savedIcon, urlid =>
        {
            IsSaving = false;
            Popup.HideLoading();
            if (IsDestroyed)
                return;

            // An empty reply is a failure, or no account: nothing moves to an id that the site does not have.
            if (urlid.Length == 0)
            {
                Popup.Translated("error_custom_feature_save", "error_custom_feature_not_saved")?.ShowButton("ok");
                return;
            }

            record.urlid = urlid;
            MoveToSavedId(old, urlid, record, savedIcon);
            // If another feature was selected meanwhile, the panel is left showing that one.
            if (Current == feature)
                OpenPanel();
        });
    }

    private void MoveToSavedId(string old, string urlid, CustomFeatureInfo record, Texture2D? savedIcon)
    {
        // Collected into a list before the old key is removed, since Register files the copies
        // anew. An update whose id stays the same takes this path too: the entry is removed and
        // then built up again.
        var copies = customFeatures.GetValueOrDefault(old)?.Where(copy => copy.IsAlive()).ToList() ?? [];
        ObjectPool.Instance.TryRemoveCopy(CustomFeature.OBJECT_POOL_PREFIX + old);
        customFeatures.Remove(old);
        foreach (var copy in copies)
        {
            copy.TempIcon = null;
            copy.currentCustomFeatureInfo = record;
            copy.SetUrlid(urlid);
            copy.loadOnStart = false;
            Register(copy);
        }

        // The pool's copy under the old id was removed above, so the first live copy takes its
        // place under the new id; with no live copy the pool gets none.
        if (copies.FirstOrDefault() is { } first)
            ObjectPool.Instance.TryAddCopy(CustomFeature.OBJECT_POOL_PREFIX + urlid, first.SceneObject);
        LevelsAPI.SetCachedCustomFeatureTexture(LevelsAPI.GetCustomFeatureIconURL(urlid), savedIcon);
    }
}
