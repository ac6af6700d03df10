/*
 * Shows one level in the browser's list, in two steps. Show fills in the texts and makes the
 * picture transparent, then ShowIcon fades the picture in when its callback comes, so a slow icon
 * never holds up the list.
 */
using System.Globalization;

namespace Brimfrost.Game;

/// <summary>The widgets of one entry of the level browser's list.</summary>
public sealed class LevelContentUI : Component
{
    private const int IconSide = 128;
    /// <summary>
    /// The part of the icon's side that is shown: 100 / 128 = 0.78125.
    /// </summary>
    private const float ShownShare = 100f / IconSide;

    /// <summary>Owns its texture.</summary>
    public Image thumbnail = null!;

    public Label titleLabel = null!;
    public TranslatedLabel ratingLabel = null!;
    public TranslatedLabel userLabel = null!;
    public Button selectButton = null!;
    public LevelSelectorItem levelSelectorItem = null!;
    public Image highlightImage = null!;

    public void Show(LevelInfo level)
    {
        levelSelectorItem.levelInfo = level;
        titleLabel.Text = level.title;
        ratingLabel.SetParameter("RATING", (level.up - level.down).ToString(CultureInfo.InvariantCulture));
        userLabel.SetParameter("CREATOR", level.createdBy);
        thumbnail.SetAlpha(0);
    }

    /// <summary>Takes the picture over.</summary>
    public void ShowIcon(Texture2D? icon)
    {
        // The callback can come after the list was rebuilt and this entry destroyed.
        if (IsDestroyed)
            return;
        if (icon == null)
        {
            // Without an icon the image appears at once, undoing the zero alpha set by Show.
            thumbnail.SetAlpha(1);
            return;
        }
        TextureUtil.Bilinear(icon, IconSide, IconSide);
        thumbnail.Sprite = Sprite.FromTexture(icon, new Rect(0, 0, ShownShare, ShownShare));
        thumbnail.TweenAlpha(1, 0.5f).SetEase(Ease.InOutSine);
    }

    protected override void OnDestroy() => thumbnail.Texture?.Destroy();
}
