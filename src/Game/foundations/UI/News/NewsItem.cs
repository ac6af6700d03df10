namespace Brimfrost.Game;

/// <summary>The site's latest news. An id of 0 or less means that there is none.</summary>
public sealed class NewsItem(int id, string? title, string? body, string? imageLink, string? gotoLink, string? gotoTitle,
    string? date)
{
    public int id = id;
    public string? title = title;
    public string? body = body;
    public string? imageLink = imageLink;

    /// <summary>What the button opens; empty for no button.</summary>
    public string? gotoLink = gotoLink;

    public string? gotoTitle = gotoTitle;
    public string? date = date;
}
