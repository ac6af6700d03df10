namespace Brimfrost.Game;

/// <summary>The icon of a remote row of the object browser, downloaded when the row is first shown.</summary>
public sealed class RemoteIcon : Widget
{
    /// <summary>A whole address, or a path under the site's root.</summary>
    public string address = "";

    /// <summary>Shown until the icon arrives, and for good when it does not.</summary>
    public Sprite? fallback;

    private bool isAsked;

    protected override void OnEnable()
    {
        if (isAsked || GetComponent<Image>() is not { } image)
            return;
        isAsked = true;
        (image.Sprite, image.Color, image.PreserveAspect) = (fallback, Color.Hex(0x2E6FD8), true);
        var whole = address.Contains("://", StringComparison.Ordinal) ? address : URL.website + address.TrimStart('/');
        Action<Texture2D?> show = icon =>
        {
            if (icon != null && !IsDestroyed)
                (image.Sprite, image.Texture, image.Color) = (null, icon, Color.White);
        };
        if (LevelsAPI.IsCustomFeatureIconUrl(whole))
            LevelsAPI.GetCustomFeatureIconTextureFromPath(whole, show);
        else
            BrimUtilities.LoadTexFromUrl(whole, show);
    }
}
