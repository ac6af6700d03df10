using System.Globalization;

namespace Brimfrost.Game;

/// <summary>The widgets of one entry of the sky-dome browser: the sky's picture, its name, its rating and its maker.</summary>
public sealed class SkyDomeContentUI : Component
{
    // The picture is the whole dome, twice as wide as high; the entry shows a part of the band round the horizon.
    private const int IconWidth = 512, IconHeight = 256;

    /// <summary>Owns its texture.</summary>
    public Image thumbnail = null!;

    public Label titleLabel = null!;
    public TranslatedLabel ratingLabel = null!;
    public TranslatedLabel userLabel = null!;
    public Button selectButton = null!;
    public SkyDomeSelectorItem skyDomeSelectorItem = null!;

    public void Show(SkyDomeInfo sky)
    {
        skyDomeSelectorItem.Show(sky);
        titleLabel.Text = sky.skyName ?? "";
        ratingLabel.SetParameter("RATING", (sky.up - sky.down).ToString(CultureInfo.InvariantCulture));
        userLabel.SetParameter("CREATOR", sky.createdBy ?? "");
        thumbnail.SetAlpha(0);
        if (sky.urlid is { Length: > 0 } urlid)
            LevelUtilities.GetSkyDomeTexture(urlid, ShowIcon);
    }

    private void ShowIcon(Texture2D? sky)
    {
        if (IsDestroyed || sky == null)
        {
            sky?.Destroy();
            return;
        }
        TextureUtil.Bilinear(sky, IconWidth, IconHeight);
        // A third of the way round, from a little below the horizon to halfway up: the shape of the entry's picture.
        thumbnail.Sprite = Sprite.FromTexture(sky, new Rect(0, 0.42f, 0.3f, 0.35f));
        thumbnail.TweenAlpha(1, 0.5f).SetEase(Ease.InOutSine);
    }

    protected override void OnDestroy() => thumbnail.Texture?.Destroy();
}
