/*
 * Fills the panel from the current feature and hides the owner's controls when the feature is not
 * the player's. SetPanelOpen leads to OpenPanel, which sets the toggles, calls InitIcon and writes
 * the labels. The icon field set here is also what saving reads, and saving calls OpenPanel again
 * once the site has answered.
 */
namespace Brimfrost.Game;

// The panel of the selected feature: its name, id, maker and icon, and for its owner the edit mode, the icon, public and save.
public sealed partial class CustomFeatureManager
{
    public Label? urlidLabel;
    public Label? titleLabel;
    public Label? saveButtonLabel;
    public Label? createdByLabel;

    /// <summary>The panel; shown while a feature is selected.</summary>
    public RectTransform? content;

    public Selectable? saveButton;
    public Selectable? drawIconButton;
    public Toggle? editModeToggle;
    public Toggle? publicToggle;
    public Image? iconRawImage;

    /// <summary>Shown for an unsaved feature that has no icon yet.</summary>
    public Texture2D? defaultEmptyIcon;

    /// <summary>The icon of the current feature: drawn, downloaded or temporary.</summary>
    public Texture2D? icon;

    private void SetPanelOpen(bool open)
    {
        // Closing also ends edit mode, and the toggle is set without notifying so that its handler
        // does not run in answer to a change made by code.
        if (!open)
        {
            IsEditMode = false;
            editModeToggle?.SetWithoutNotify(false);
            content?.SetVisible(false);
            return;
        }

        OpenPanel();
    }

    private void OpenPanel()
    {
        if (Current is not { } feature)
        {
            Log.Error("Custom feature should not be null");
            return;
        }

        // Edit mode can still be on from the feature selected before; it must not carry over to
        // one that belongs to somebody else.
        if (!feature.IsMine)
            IsEditMode = false;
        content?.SetVisible(true);
        editModeToggle?.SetWithoutNotify(IsEditMode);
        publicToggle?.SetWithoutNotify(feature.currentCustomFeatureInfo.status == 1);
        InitIcon(feature);
        foreach (var mine in new Widget?[] { saveButton, editModeToggle, drawIconButton, publicToggle })
            mine?.SetVisible(feature.IsMine);
        var info = feature.currentCustomFeatureInfo;
        SetText(saveButtonLabel, Localization.Translate(feature.IsNew ? "save" : "update"));
        SetText(titleLabel, feature.IsNew ? Localization.Translate("not_yet_saved") : info.Name ?? "");
        SetText(urlidLabel, feature.IsNew ? "" : feature.Urlid);
        SetText(createdByLabel, feature.IsNew ? "" : Localization.Translate("cf_created_by", ("CREATOR", info.createdBy ?? "")));
    }

    private void InitIcon(CustomFeature feature)
    {
        // Cleared first so that the previous feature's icon cannot be saved with this one:
        // Button_OnSaveCustomFeature refuses while icon is null.
        icon = null;
        ShowIconButton();
        if (feature.IsNew)
        {
            icon = feature.TempIcon;
            ShowIcon(icon ?? defaultEmptyIcon);
            return;
        }

        // The cached texture or the default only fills the view meanwhile; icon itself is set when
        // the fetch below answers.
        ShowIcon(LevelsAPI.GetCachedCustomFeatureTexture(LevelsAPI.GetCustomFeatureIconURL(feature.Urlid)) ?? defaultEmptyIcon);
        LevelsAPI.GetCustomFeatureIconTexture(feature.Urlid, fetched =>
        {
            // The answer may come after another feature was selected or the manager destroyed, and
            // would then put the wrong icon in the panel.
            if (fetched == null || IsDestroyed || Current != feature)
                return;
            icon = fetched;
            ShowIcon(fetched);
            foreach (var copy in GetCustomFeatureCopiesIncludingPooled(feature.Urlid))
                copy.TempIcon = null;
        });
    }

    private void ShowIconButton()
    {
        if (drawIconButton != null)
            drawIconButton.Interactable = Current is { HavePiecesBeenAdded: true };
    }

    private void ShowIcon(Texture2D? shown)
    {
        // With no texture the image is made transparent, as it would otherwise be a plain coloured
        // box.
        if (iconRawImage != null)
            (iconRawImage.Texture, iconRawImage.Color) = (shown, shown == null ? Color.Clear : Color.White);
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
            label.Text = text;
    }
}
