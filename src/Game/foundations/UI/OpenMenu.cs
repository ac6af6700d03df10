namespace Brimfrost.Game;

/// <summary>The base of the editors' open dialogs: the player's own items by name, filtered by a search field.</summary>
public abstract class OpenMenu : Component
{
    // Long enough for the list to have arrived, as a rule.
    private const float ScrollResetSeconds = 0.3f;

    public Transform content = null!;

    /// <summary>A child of <see cref="content"/>.</summary>
    public SceneObject openItemBtnTemplate = null!;

    public Scrollbar openScrollbarVertical = null!;
    public ScrollView scrollRect = null!;
    public InputField searchInputField = null!;

    private readonly List<(string Name, SceneObject Button)> openBtns = [];

    public event Action<bool>? OnOpenMenuEnabled;

    /// <summary>Fetches the items and hands them to <see cref="AddOpenButtons"/>.</summary>
    public abstract void PopulateMenu();

    public abstract void OnOpenButtonPressed(string urlid);

    /// <param name="ownItems">Names by id.</param>
    public virtual void AddOpenButtons(Dictionary<string, string> ownItems)
    {
        foreach (var child in content.Children.Where(child => child != openItemBtnTemplate.Transform))
            child.SceneObject.Destroy();
        openBtns.Clear();
        foreach (var (urlid, name) in ownItems)
        {
            var button = openItemBtnTemplate.Instantiate(content);
            button.SetActive(true);
            button.GetComponentInChildren<Label>()!.Text = name;
            button.GetComponent<Button>()!.Clicked += () => OnOpenButtonPressed(urlid);
            openBtns.Add((name, button));
        }
    }

    public void FilterSearchResults(string text) =>
        openBtns.ForEach(item => item.Button.SetActive(item.Name.Contains(text, StringComparison.OrdinalIgnoreCase)));

    public void ShowAll() => FilterSearchResults("");

    public void OnSearchInputFieldValueChanged(string text) => FilterSearchResults(text);

    public void ResetScrollbar() =>
        this.ActionAfterDelay(ScrollResetSeconds, () => (openScrollbarVertical.Value, scrollRect.Velocity) = (1, 0));

    protected override void Awake() => openItemBtnTemplate.SetActive(false);

    protected override void OnEnable()
    {
        PopulateMenu();
        ResetScrollbar();
        OnOpenMenuEnabled?.Invoke(true);
        searchInputField.Changed += OnSearchInputFieldValueChanged;
    }

    protected override void OnDisable()
    {
        OnOpenMenuEnabled?.Invoke(false);
        searchInputField.Changed -= OnSearchInputFieldValueChanged;
    }
}
