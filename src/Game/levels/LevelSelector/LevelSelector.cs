/*
 * Fills the level browser with entries and keeps its controls in step with loading.
 * PopulateCatalog turns the controls off, checks the connection, then takes the list from the site
 * or from local storage. Both ways meet in SetSelector, which turns the controls on again, clears
 * the old entries and copies the template for each level. Icons are requested entry by entry and
 * come back through callbacks.
 */
namespace Brimfrost.Game;

/// <summary>The level browser: the site's levels page by page, or the stored ones when the site cannot be reached.</summary>
public sealed partial class LevelSelector : Selector
{
    /// <summary>An inactive child of the catalogue.</summary>
    public SceneObject levelSelectorItemTemplate = null!;

    public Button _displayUpvoteButton = null!;
    public Button _displayDownvoteButton = null!;
    public Button _displayPlayButton = null!;
    public Button _displayStarButton = null!;
    public Button searchBtn = null!;
    public Scrollbar _levelsScrollbarVertical = null!;
    public SceneObject loadingSpinner = null!;
    public Color levelHighlightColor;

    /// <summary>
    /// Set by PopulateCatalog before the list is filled, so that GetIcon looks for pictures where
    /// the levels came from.
    /// </summary>
    private bool listsStoredLevels;

    public override void Init()
    {
        ChangeSort();
        InitAtmosphereDropdown();
    }

    public IEnumerator PopulateWithRemote(LevelType levelType, string sortBy, Action<bool> done)
    {
        var form = new WebForm().AddField(SiteFields.SortBy, sortBy).AddField(SiteFields.ItemsPerPage, maxItemsPerPage).AddField(SiteFields.Page, page)
            .AddField(SiteFields.Uid, Site.Account.uid).AddField(SiteFields.LevelType, (int)levelType);
        // The search term goes to the site only under the search sort; other sorts ignore what is
        // typed.
        if (currentSort == SearchSort)
            form.AddField(SiteFields.SearchTerm, selectorSearch.GetSearchTerm());
        return Site.ReadZipped<LevelInfoList>(WebRequest.Post(URL.fetchLevelsForLevelSelector, form), reply =>
        {
            // A failed reply leaves the old entries in place, so only the controls need turning on
            // again, which SetSelector does otherwise.
            if (reply.Logged() is { } levels)
                SetSelector(levels);
            else
                SetControlsInteractable(true);
            done(reply.Value != null);
        });
    }

    /// <summary>Lists every stored level at once.</summary>
    public void PopulateWithLocal(LevelType levelType, Action<bool> done)
    {
        List<LevelInfo> levels =
            [.. LocalStorageManager.Instance.GetAllLoadLocalLevelInfos(levelType).Select(row => row.CreateLevelInfo())];
        SetSelector(new LevelInfoList { totalItems = levels.Count, list = levels });
        done(true);
    }

    public void SetSelector(LevelInfoList levels)
    {
        SetControlsInteractable(true);
        ClearContent();
        // A missing list counts as an empty one. The page limit then keeps its former value.
        if (levels.list is not { Count: > 0 })
        {
            nothingHerePrefab.Instantiate(catalogContent.Transform).SetActive(true);
            return;
        }
        // Rounded up, so that a part-filled last page counts: 41 levels at 20 a page give 3 pages.
        pageLimit = (int)Math.Ceiling((double)levels.totalItems / maxItemsPerPage);
        foreach (var level in levels.list)
            AddEntry(level);
    }

    protected override void Awake()
    {
        base.Awake();
        _levelsScrollbarVertical.Value = 1;
        // Both stay hidden until a level is chosen, when ShowRoomSettings decides who sees them.
        publicRoomToggle.SetVisible(false);
        atmosphereDropdown.SetVisible(false);
        levelSelectorItemTemplate.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Init();
        changeLevelNameBtn.SetVisible(Login.Instance.IsModerator);
        star.OnItemStarChanged += OnItemStarChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // With no current level, an icon that arrives late is dropped by the details' ShowIcon
        // instead of being displayed.
        currentLevelSelectorItem = null;
        details.SetActive(false);
        // Pairs with the subscription in OnEnable; without it, each reopening would add another
        // call per star change.
        star.OnItemStarChanged -= OnItemStarChanged;
    }

    protected override IEnumerator PopulateCatalog(string sortBy, int page, Action<bool> done)
    {
        SetControlsInteractable(false);
        // Null means that no answer has come yet, which the wait below must tell apart from a
        // plain no.
        bool? connected = null;
        GameControl.ConnectedToInternet(answer => connected = answer);
        yield return Wait.Until(() => connected != null);
        listsStoredLevels = connected == false;
        if (connected == true)
            yield return PopulateWithRemote(LevelUtilities.GetLevelType(), sortBy, done);
        else
            PopulateWithLocal(LevelUtilities.GetLevelType(), done);
    }

    protected override void SetLoadingVisibility(bool show) => loadingSpinner.SetActive(show);

    private void SetControlsInteractable(bool on)
    {
        Selectable[] controls =
            [_displayPlayButton, _displayStarButton, _displayUpvoteButton, _displayDownvoteButton, searchBtn, sortDropdown];
        Array.ForEach(controls, control => control.Interactable = on);
    }

    private void AddEntry(LevelInfo level)
    {
        var entry = levelSelectorItemTemplate.Instantiate(catalogContent.Transform).GetComponent<LevelContentUI>()!;
        var item = entry.levelSelectorItem;
        entry.SceneObject.SetActive(true);
        item.ItemIndex = selectorItems.Count;
        // The entry's place across all pages, counted from 0, while pages count from 1. At 20 a
        // page, the entry with index 4 on page 3 gets 4 + 20 * 2 = 44.
        item.SelectedIndex = item.ItemIndex + maxItemsPerPage * (page - 1);
        selectorItems.Add(item);
        // The same place in another list, such as a search's, holds another level.
        if (item.SelectedIndex == selectedItem && level.urlid == currentLevelSelectorItem?.Urlid)
            entry.highlightImage.Color = levelHighlightColor;
        AddSelectButtonListener(entry.selectButton);
        // Choosing a level also moves the focus to the play button.
        entry.selectButton.Clicked += _displayPlayButton.Select;
        entry.Show(level);
        // Must follow Show, which hands the item its level; before that its urlid is empty.
        GetIcon(item.Urlid, entry.ShowIcon);
    }

    /// <summary>
    /// Stored icons are passed on before this method returns, so a caller must be ready for the
    /// callback when it calls.
    /// </summary>
    private void GetIcon(string urlid, Action<Texture2D?> onComplete)
    {
        if (listsStoredLevels)
            onComplete(LocalStorageManager.LoadLevelIcon(urlid));
        else
            LevelUtilities.GetLevelIcon(urlid, onComplete);
    }
}
