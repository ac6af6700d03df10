/*
 * Start asks for the news on the first instance of a run. TryShowNews checks the connection,
 * FetchNews reads the reply and InitNews decides whether to open the popup and fills it. A picture
 * comes later, through ShowPicture. The static flag limits the attempts to one a run, while the
 * stored id carries over to later runs.
 */
using System.Globalization;

namespace Brimfrost.Game;

/// <summary>Once a run, shows the site's latest news if this device has not seen it.</summary>
public sealed class NewsFeed : Component
{
    private const string lastSeenNewsPrefsKey = "LastNews";

    private static bool hasAttemptedToShowNews;

    public Label titleText = null!;

    /// <summary>Reads rich text.</summary>
    public Label bodyText = null!;

    public Button gotoBtn = null!;
    public SceneObject newsPopup = null!;
    public SceneObject backgroundCloser = null!;
    public Image image = null!;

    private Coroutine? fetch;
    private Texture2D? tex2D;

    /// <summary>
    /// One id is stored and compared for equality, so any other id, even a lower one, counts as
    /// unseen.
    /// </summary>
    public static bool HasSeenLastNews(int id) => id == StoredSettings.GetInt(lastSeenNewsPrefsKey);

    public static void SetNewsAsSeen(int id) => StoredSettings.SetInt(lastSeenNewsPrefsKey, id);

    public void TryShowNews() => GameControl.ConnectedToInternet(connected =>
    {
        // The answer comes through a callback, by which time this component may no longer be
        // running.
        if (connected && IsRunning)
            fetch = StartCoroutine(FetchNews(InitNews));
    });

    public IEnumerator FetchNews(Action<NewsItem?> newsItem) => Site.ReadJson<NewsItem>(WebRequest.Get(URL.news), reply =>
    {
        fetch = null;
        if (reply.RequestError != null)
            Log.Error(reply.RequestError);
        // The callback is told of a failure too: it then gets an item with id 0, which InitNews
        // ignores just as it does null.
        newsItem(reply.RequestError != null ? new NewsItem() : reply.Logged());
    });

    public void InitNews(NewsItem? item)
    {
        if (item is not { id: > 0 } || HasSeenLastNews(item.id))
            return;
        // Stored before anything is filled in, so the item counts as seen even if its picture
        // never arrives or the player closes it at once.
        SetNewsAsSeen(item.id);
        SetShown(true);
        titleText.Text = item.title;

        gotoBtn.SetVisible(!string.IsNullOrEmpty(item.gotoLink));
        gotoBtn.GetComponentInChildren<Label>()!.Text = item.gotoTitle;
        // Assigned rather than added, so a later item replaces the link instead of opening both.
        gotoBtn.Clicked = () => Application.OpenUrl(item.gotoLink);

        var hasPicture = !string.IsNullOrEmpty(item.imageLink);
        if (hasPicture)
            BrimUtilities.LoadTexFromUrl(item.imageLink!, ShowPicture);
        // A date that cannot be parsed leaves out the whole line, blank lines included.
        var dateLine = BrimUtilities.TryParseDateTime(item.date, out var date)
            ? $"<i>{date.ToString("MMMM d, yyyy", CultureInfo.CurrentCulture)}</i>\n\n"
            : "";
        // The site writes its news in the labels' rich text; a tag that they do not read shows as it stands.
        bodyText.Text = dateLine + (hasPicture ? "\n\n" : "") + item.body;
    }

    public void Close() => SetShown(false);

    public void StopFetchNewsCoroutine()
    {
        fetch?.Stop();
        fetch = null;
    }

    protected override void Awake() => Close();

    protected override void Start()
    {
        if (!hasAttemptedToShowNews)
            TryShowNews();
        // Set whatever came of the attempt, so being offline also uses up the run's automatic try;
        // TryShowNews itself can still be called.
        hasAttemptedToShowNews = true;
    }

    protected override void OnDestroy() => tex2D?.Destroy();

    private void SetShown(bool shown)
    {
        newsPopup.SetActive(shown);
        backgroundCloser.SetActive(shown);
    }

    private void ShowPicture(Texture2D? picture)
    {
        // A failed download leaves the popup with its text alone, and the popup may be gone before
        // the picture arrives.
        if (picture == null || IsDestroyed)
            return;
        (image.Texture, image.PreserveAspect) = (tex2D = picture, true);
        image.SetVisible(true);
    }
}
