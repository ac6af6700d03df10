using System.Globalization;

namespace Brimfrost.Game;

/// <summary>The vote buttons and the score of an item. The buttons change at once, and change back if the site refuses.</summary>
public sealed class Rate : Component
{
    public SelectorItemType rateItemType;
    public SceneObject displayUpvoteGO = null!;
    public SceneObject displayDownvoteGO = null!;
    public SceneObject displayRatingGO = null!;
    public Color selectedColor;
    public Color unselectedColor;

    private Button displayUpvoteButton = null!;
    private Button displayDownvoteButton = null!;
    private Image displayUpvoteImage = null!;
    private Image displayDownvoteImage = null!;
    private Label displayRatingLabel = null!;
    private DataBaseData? shown;

    public void InitRate(DataBaseData row)
    {
        shown = row;
        displayUpvoteButton.Clicked = () => RateItem(row, 1);
        displayDownvoteButton.Clicked = () => RateItem(row, -1);
        ShowVote(row.MyRating);
        displayRatingLabel.Text = (row.Up - row.Down).ToString(CultureInfo.InvariantCulture);
    }

    /// <param name="rating">1 or -1. The vote that the player already holds withdraws it.</param>
    public void RateItem(DataBaseData row, int rating)
    {
        if (!Login.Instance.LoggedIn)
        {
            Popup.Message("errorWord", "signin_to_rate");
            return;
        }
        GameControl.ConnectedToInternet(connected =>
        {
            if (!connected)
                Popup.Message("errorWord", "not_connected");
            else if (IsRunning)
                StartCoroutine(DoRateItem(row, rating));
        });
    }

    protected override void Awake()
    {
        (displayUpvoteButton, displayUpvoteImage) = PartsOf(displayUpvoteGO);
        (displayDownvoteButton, displayDownvoteImage) = PartsOf(displayDownvoteGO);
        displayRatingLabel = displayRatingGO.GetComponentInChildren<Label>()!;

        // The last image is the arrow, on top of the button's face.
        static (Button, Image) PartsOf(SceneObject button) =>
            (button.GetComponent<Button>()!, button.GetComponentsInChildren<Image>()[^1]);
    }

    // A request that is under way ends with the panel.
    protected override void OnDisable() => SetInteractable(true);

    private IEnumerator DoRateItem(DataBaseData row, int rating)
    {
        SetInteractable(false);
        ShowVote(row.MyRating == rating ? 0 : rating);
        var request = WebRequest.Post(URL.rateItem, rateItemType.FormFor(row).AddField(SiteFields.MyRating, rating));
        yield return Site.ReadJson<RateReturnInfo>(request, reply =>
        {
            if (reply.Value is { } votes)
                (row.MyRating, row.Up, row.Down) = (votes.trueRating, votes.up, votes.down);
            else
                Popup.Error(reply.RequestError ?? reply.Text);
        });

        // The player may have gone on to another item meanwhile.
        InitRate(shown ?? row);
        SetInteractable(true);
    }

    private void SetInteractable(bool on) => displayUpvoteButton.Interactable = displayDownvoteButton.Interactable = on;

    private void ShowVote(int vote)
    {
        displayUpvoteImage.Color = vote == 1 ? selectedColor : unselectedColor;
        displayDownvoteImage.Color = vote is not (0 or 1) ? selectedColor : unselectedColor;
    }
}
