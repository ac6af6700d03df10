namespace Brimfrost.Realtime;

/// <summary>What a deployment that sets nothing uses, on the site and in the game alike.</summary>
public static class SiteDefaults
{
    /// <summary>Starts every chain of request keys; a site and its players must share it.</summary>
    public const string ChainSecret = "frosty";
}
