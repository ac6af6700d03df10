namespace Brimfrost.Game;

/// <summary>The site's latest news. An id of 0 or less means that there is none; the links may be empty.</summary>
public sealed record NewsItem(
    int id = 0,
    string? title = null,
    string? body = null,
    string? imageLink = null,
    string? gotoLink = null,
    string? gotoTitle = null,
    string? date = null);
