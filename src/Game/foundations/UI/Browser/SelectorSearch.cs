namespace Brimfrost.Game;

/// <summary>The bar above a catalogue, which shows either the sort choice or a search.</summary>
public sealed class SelectorSearch : Component
{
    public bool searchShown;
    public SearchMode searchMode = SearchMode.Item;

    /// <summary>A clip of the animation on this object.</summary>
    public string fadeInClipName = "";

    /// <inheritdoc cref="fadeInClipName"/>
    public string fadeOutClipName = "";

    public string searchByItemLocKey = "Search";
    public string searchByUsernameLocKey = "search_by_username";
    public InputField searchInputField = null!;

    public void ShowSearch()
    {
        SetSearchShown(true, force: false);
        searchInputField.Select();
    }

    public void ShowSort() => SetSearchShown(false, force: false);

    /// <param name="force">Jumps to the state, even if the bar is in it already.</param>
    public void SetSearchShown(bool showSearch, bool force)
    {
        if (!force && showSearch == searchShown)
            return;
        ResetInputField();
        var clip = showSearch ? fadeInClipName : fadeOutClipName;
        if (force)
            GetComponent<WidgetAnimation>()!.Sample(clip, 1);
        else
            GetComponent<WidgetAnimation>()!.Play(clip);
        searchShown = showSearch;
    }

    public void ResetInputField() => searchInputField.Text = "";

    public string GetSearchTerm() => (searchMode == SearchMode.Username ? "user:" : "") + searchInputField.Text;

    public void Dropdown_OnSearchByValueChanged(int value)
    {
        var mode = value switch { 0 => SearchMode.Item, 1 => SearchMode.Username, _ => searchMode };
        if (mode != searchMode)
            ResetInputField();
        searchMode = mode;
        searchInputField.placeholder.SetTerm(value == 1 ? searchByUsernameLocKey : searchByItemLocKey);
    }

    protected override void OnEnable() => SetSearchShown(false, force: true);
}
