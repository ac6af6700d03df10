namespace Brimfrost.Game;

/// <summary>The player's own painted items, of the account's rig, to open again in the painter.</summary>
public sealed class OpenGear : Component
{
    public Dropdown ownItemsDropdown = null!;
    public Button openButton = null!;

    /// <summary>The painter whose work an opened item replaces, and what opens it; handed in with the scene.</summary>
    public GearEditorGUI editor = null!;
    public GearSaveLoad saving = null!;

    [NotCopied]
    private string[] urlids = [];

    /// <summary>Lists the account's items afresh, as after a save.</summary>
    public void PopulateMenu() => GearAPI.GetOwnGear(Site.Account, items =>
    {
        if (items == null || IsDestroyed)
            return;
        urlids = [.. items.Keys];
        ownItemsDropdown.Options = [.. items.Values];
        ownItemsDropdown.SetWithoutNotify(urlids.Length > 0 ? 0 : -1);
        openButton.Interactable = urlids.Length > 0;
    });

    /// <summary>Opens one of the player's items, asking first when the painting so far would be lost.</summary>
    public void OnOpenButtonPressed(string urlid) => editor.Session.Ask(() => saving.LoadGear(urlid));

    protected override void Start()
    {
        ownItemsDropdown.TranslatesOptions = false;
        openButton.Interactable = false;
        openButton.Clicked = () =>
        {
            if (urlids.ElementAtOrDefault(ownItemsDropdown.Value) is { } urlid)
                OnOpenButtonPressed(urlid);
        };
        PopulateMenu();
    }
}
