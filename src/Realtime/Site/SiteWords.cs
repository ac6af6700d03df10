namespace Brimfrost.Realtime;

/// <summary>The words with which the site answers in place of a record.</summary>
public static class SiteWords
{
    /// <summary>The answer to a connection check.</summary>
    public const string Ok = "ok";

    /// <summary>No item has that id.</summary>
    public const string NoMatch = "NOMATCH";

    /// <summary>The form's account did not prove itself.</summary>
    public const string NotLoggedIn = "notLoggedIn";
}
