namespace Brimfrost.Game;

// The chosen level, and what can be done with it short of riding it.
public sealed partial class LevelSelector
{
    /// <summary>Holds the details; hidden until a level has been chosen.</summary>
    public SceneObject details = null!;

    /// <summary>Owns its texture.</summary>
    public Image _displayImage = null!;

    public Label _displayTitleLabel = null!;
    public TranslatedLabel _displayInfoLocalization = null!;
    public Label _displayDescriptionLabel = null!;
    public Button changeLevelNameBtn = null!;

    // Still read after the list was rebuilt and its object destroyed, for as long as its details are shown.
    private LevelSelectorItem? currentLevelSelectorItem;

    public void SetDisplay(LevelSelectorItem item)
    {
        details.SetActive(true);
        // A stored level has no date.
        _displayInfoLocalization.Term = item.levelInfo.createdTime > 0 ? "level_creator_and_date" : "level_creator";
        _displayInfoLocalization.SetParameter("CREATOR", item.Username);
        _displayInfoLocalization.SetParameter("DATE", BrimUtilities.LocalizedDate(item.CreatedTime, Localization.Language));
        GetIcon(item.Urlid, icon => ShowIcon(item, icon));
        _displayTitleLabel.Text = item.Title;
        _displayDescriptionLabel.Text = item.Writeup;
        star.InitStar(item.dataBaseData);
        rate.InitRate(item.dataBaseData);
        ShowRoomSettings();
        _displayPlayButton.Clicked = () => OnPressPlayButton(item);
    }

    public void Button_ChangeLevelName()
    {
        if (!Login.Instance.IsModerator || currentLevelSelectorItem is not { } item)
            return;
        Popup.Text(
            Localization.Translate("change_level_name"), Localization.Translate("change_level_name_of", ("TITLE", item.Title)))
            ?.ShowInputField(Rename).ShowButton("cancel");
        Vellum_PopupText.SetDefaultInputFieldText(item.Title);
    }

    public void Button_ShareLevel()
    {
        if (currentLevelSelectorItem is { } item)
            Popup.Share("share_level", "share_level_popup_desc", BrimUtilities.GetLevelLink(item.Urlid, item.Title));
    }

    public void OnItemStarChanged(DataBaseData dataBaseData, bool isStarred)
    {
        selectorItems.OfType<LevelSelectorItem>().FirstOrDefault(item => item.dataBaseData == dataBaseData)
            ?.SetIsStarred(isStarred);
        // The player may have gone on to another level meanwhile, and the button must stay with that one.
        star.InitStar(currentLevelSelectorItem?.dataBaseData ?? dataBaseData);
    }

    protected override void SelectedItem(SelectorItem item) => SetDisplay(currentLevelSelectorItem = (LevelSelectorItem)item);

    protected override void OnDestroy() => _displayImage.Texture?.Destroy();

    private void ShowIcon(LevelSelectorItem item, Texture2D? icon)
    {
        if (icon == null || item != currentLevelSelectorItem)
            return;
        _displayImage.Texture?.Destroy();
        _displayImage.Texture = icon;
    }

    private void Rename(string newName)
    {
        if (currentLevelSelectorItem is not { } item)
        {
            Log.Info("Unable to change level");
            return;
        }
        var oldName = item.Title;
        LevelUtilities.SetLevelName(item.Urlid, newName, succeeded =>
        {
            if (!succeeded)
            {
                Log.Error($"Error: Failed to chang name from {oldName} to {newName}");
                return;
            }
            Log.Info($"Successfully changed level name from {oldName} to {newName}");
            item.SetTitle(newName);
            if (item == currentLevelSelectorItem)
                SetDisplay(item);
        });
    }
}
