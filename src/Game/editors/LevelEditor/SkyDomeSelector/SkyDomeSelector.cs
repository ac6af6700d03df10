namespace Brimfrost.Game;

/// <summary>
/// The level editor's catalogue of painted skies, page by page in the chosen sort or by a search. Choosing one hands it to
/// the editor's panel, whose add-sky button then shows it over the level.
/// </summary>
public sealed class SkyDomeSelector : Selector
{
    /// <summary>An inactive child of the catalogue, which every entry copies.</summary>
    public SceneObject skyDomeSelectorItemTemplate = null!;

    public SceneObject loadingSpinner = null!;

    /// <summary>The names of the skies that pages have shown, by urlid, for the panel to name the chosen one.</summary>
    public static Dictionary<string, string> KnownNames { get; } = [];

    /// <summary>Shows page 1 of the dropdown's sort.</summary>
    public override void Init() => ChangeSort();

    public void SetSkyDome(SkyDomeSelectorItem item)
    {
        Log.Info("Load sky dome " + item.Urlid);
        LE_GUIInterface.Instance?.delegates.SetSkyDome?.Invoke(item.Urlid);
    }

    /// <summary>Builds the entries of one page.</summary>
    public void SetSelector(SkyDomeInfoList skies)
    {
        ClearContent();
        if (skies.list is not { Count: > 0 })
        {
            nothingHerePrefab.Instantiate(catalogContent.Transform).SetActive(true);
            return;
        }
        pageLimit = (int)Math.Ceiling((double)skies.totalItems / maxItemsPerPage);
        foreach (var sky in skies.list)
        {
            var entry = skyDomeSelectorItemTemplate.Instantiate(catalogContent.Transform).GetComponent<SkyDomeContentUI>()!;
            entry.SceneObject.SetActive(true);
            var item = entry.skyDomeSelectorItem;
            item.ItemIndex = selectorItems.Count;
            item.SelectedIndex = item.ItemIndex + maxItemsPerPage * (page - 1);
            selectorItems.Add(item);
            AddSelectButtonListener(entry.selectButton);
            entry.Show(sky);
            if (item.Urlid.Length > 0)
                KnownNames[item.Urlid] = item.SkyName;
        }
    }

    public void Button_OnChooseSkyDome() => Log.Info("Choose sky dome");

    protected override void Awake()
    {
        base.Awake();
        skyDomeSelectorItemTemplate.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Init();
    }

    protected override IEnumerator PopulateCatalog(string sortBy, int page, Action<bool> done)
    {
        var request = WebRequest.Post(URL.fetchSkyDomes, PageForm(sortBy, page));
        yield return Site.ReadJson<SkyDomeInfoList>(request, reply =>
        {
            if (reply.RequestError == null)
                Log.Info(reply.Text);
            if (reply.Logged() is { } skies)
                SetSelector(skies);
            done(reply.Value != null);
        });
    }

    protected override void SetLoadingVisibility(bool show) => loadingSpinner.SetActive(show);

    protected override void SelectedItem(SelectorItem item)
    {
        if (item is SkyDomeSelectorItem sky)
            SetSkyDome(sky);
    }

    /// <summary>Nothing is chosen for the player after a load.</summary>
    protected override void OnChangeSort()
    {
    }
}
