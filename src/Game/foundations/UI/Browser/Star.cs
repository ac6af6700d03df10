using System.Globalization;

namespace Brimfrost.Game;

/// <summary>The button that makes an item a favourite. It changes at once, and changes back if the site refuses.</summary>
public sealed class Star : Component
{
    public SelectorItemType starItemType;
    public Button starButton = null!;
    public Image starButtonImage = null!;
    public Color32 selectedColor = new(243, 148, 50);
    public Color32 unselectedColor = new(191, 191, 191);

    private DataBaseData? shown;

    /// <summary>After the site has agreed.</summary>
    public event Action<DataBaseData, bool>? OnItemStarChanged;

    public void InitStar(DataBaseData row)
    {
        shown = row;
        starButton.Clicked = () => StarItem(row);
        SetStarButtonSelected(row.IsStarred == 1);
    }

    public void StarItem(DataBaseData row) => StartCoroutine(DoStarItem(row));

    public void SetStarButtonSelected(bool selected) => starButtonImage.Color = selected ? selectedColor : unselectedColor;

    // A request that is under way ends with the panel.
    protected override void OnDisable() => starButton.Interactable = true;

    private IEnumerator DoStarItem(DataBaseData row)
    {
        SetStarButtonSelected(row.IsStarred != 1);
        starButton.Interactable = false;
        var request = WebRequest.Post(URL.starItem, starItemType.FormFor(row));
        yield return request;

        starButton.Interactable = true;
        if (request.Succeeded && int.TryParse(request.Text, CultureInfo.InvariantCulture, out var starred))
        {
            row.IsStarred = starred;
            OnItemStarChanged?.Invoke(row, starred == 1);
        }
        else
        {
            // The player may have gone on to another item meanwhile.
            InitStar(shown ?? row);
            Popup.Message("warning", "signing_to_star");
        }
    }
}
