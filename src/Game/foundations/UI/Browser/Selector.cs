namespace Brimfrost.Game;

/// <summary>
/// The base of every catalogue browser: it owns the page, the row of page buttons and the choice of an item. A browser fetches
/// its own kind of list, fills the page and shows the chosen item.
/// </summary>
public abstract class Selector : Panel
{
    protected const string SearchSort = "search";

    public Color highlightColor = Color.White;
    public Dropdown sortDropdown = null!;

    /// <summary>The site's sort key for each option of <see cref="sortDropdown"/>.</summary>
    public string[] sortOptions = [];

    public SelectorSearch selectorSearch = null!;
    public Transform paginationContent = null!;
    public PageBtn pageBtnPrefab = null!;
    public int maxNumPageButtons = 11;
    public SceneObject catalogContent = null!;
    public SceneObject nothingHerePrefab = null!;

    /// <summary>Stands in the list's place when a page could not be had, and offers <see cref="Button_Retry"/>.</summary>
    public SceneObject failureNotice = null!;
    public ScrollView catalogScrollRect = null!;

    /// <summary>From 1.</summary>
    public int page = 1;

    /// <summary>The number of pages.</summary>
    public int pageLimit;

    public int maxItemsPerPage = 10;

    /// <summary>The chosen item's index across pages.</summary>
    public int selectedItem;

    protected readonly List<SelectorItem> selectorItems = [];
    protected Rate rate = null!;
    protected Star star = null!;
    protected string currentSort = "";

    private Button? currentPageButton;

    public delegate void SelectedItemAction(SelectorItem item);

    public event SelectedItemAction? OnSelectedItem;

    public abstract void Init();

    /// <summary>The fields that every catalogue's page request starts with; the search term only for a search.</summary>
    public WebForm PageForm(string sortBy, int page)
    {
        var form = new WebForm().AddField("sortBy", sortBy).AddField("itemsPerPage", maxItemsPerPage).AddField("page", page)
            .AddField("uid", Site.Account.uid);
        return sortBy == SearchSort ? form.AddField("searchTerm", selectorSearch.GetSearchTerm()) : form;
    }

    /// <summary>Loads the current page afresh.</summary>
    /// <param name="done">Told whether the page was filled.</param>
    public void ResetCatalog(Action<bool>? done = null)
    {
        SetLoadingVisibility(true);
        failureNotice.SetActive(false);
        ClearContent();
        StartCoroutine(PopulateCatalog(currentSort, page, filled =>
        {
            SetLoadingVisibility(false);
            failureNotice.SetActive(!filled);
            if (filled)
                ResetPagination();
            done?.Invoke(filled);
        }));
    }

    public void ResetPagination()
    {
        paginationContent.DestroyChildren();
        var count = Math.Min(maxNumPageButtons, pageLimit);
        var last = Math.Min(pageLimit, Math.Max(1, page - (count - 1) / 2) + count - 1);
        if (page > 1 && pageLimit > 1)
            AddPageButton(page - 1).SetVisualsAsPrevious();
        for (var number = last - count + 1; number <= last; number++)
        {
            var button = AddPageButton(number);
            if (number != page)
                continue;
            button.SetAsHighlighted();
            currentPageButton = button.button;
        }
        if (page < pageLimit && pageLimit > 1)
            AddPageButton(page + 1).SetVisualsAsNext();
    }

    /// <summary>A click on the button, or moving the focus onto it, chooses the item on the same object.</summary>
    public void AddSelectButtonListener(Button button)
    {
        void Choose() => SelectItem(button.GetComponent<SelectorItem>()!);
        button.Clicked += Choose;
        button.Visited += Choose;
    }

    public void SelectItem(SelectorItem item)
    {
        ResetSelectColor();
        item.GetComponent<Image>()!.Color = highlightColor;
        selectedItem = item.SelectedIndex;
        item.GetComponent<Button>()!.Select();
        OnSelectedItem?.Invoke(item);
    }

    public void SelectFirstItem()
    {
        if (selectorItems is [var first, ..])
            SelectItem(first);
    }

    public void ResetSelectColor() => selectorItems.ForEach(item => item.GetComponent<Image>()!.Color = Color.White);

    public void Button_Retry() => ResetCatalog(_ => SelectFirstItem());

    public void Button_Search()
    {
        (page, currentSort) = (1, SearchSort);
        ResetCatalog();
    }

    /// <summary>Closes the search bar, and goes back to the sorted list if a search had replaced it.</summary>
    public void Button_EndSearch()
    {
        selectorSearch.ShowSort();
        if (currentSort == SearchSort)
            ChangeSort();
    }

    public void ChangeSort()
    {
        (currentSort, page, selectedItem) = (sortOptions[sortDropdown.Value], 1, 0);
        ResetCatalog(_ => OnChangeSort());
    }

    protected override void Awake()
    {
        (rate, star) = (GetComponent<Rate>()!, GetComponent<Star>()!);
        currentSort = sortOptions[sortDropdown.Value];
    }

    protected override void OnEnable() => OnSelectedItem += SelectedItem;

    protected override void OnDisable() => OnSelectedItem -= SelectedItem;

    /// <param name="done">To be told whether the page was filled.</param>
    protected virtual IEnumerator PopulateCatalog(string sortBy, int page, Action<bool> done)
    {
        yield return null;
    }

    protected virtual void SelectedItem(SelectorItem item)
    {
    }

    protected virtual void SetLoadingVisibility(bool show)
    {
    }

    /// <summary>Inactive children of the catalogue, such as a template, stay.</summary>
    protected virtual void ClearContent()
    {
        selectorItems.Clear();
        paginationContent.DestroyChildren();
        foreach (var child in catalogContent.Transform.Children.Where(child => child.SceneObject.ActiveSelf))
            child.SceneObject.Destroy();
    }

    protected virtual void OnChangeSort() => SelectFirstItem();

    private PageBtn AddPageButton(int target)
    {
        var button = pageBtnPrefab.Instantiate(paginationContent);
        button.SceneObject.SetActive(true);
        button.SetPageNumber(target);
        button.AddButtonListener(() =>
        {
            page = target;
            ResetCatalog(_ => Focus.Set(currentPageButton.IsAlive() ? currentPageButton : null));
        });
        return button;
    }
}
