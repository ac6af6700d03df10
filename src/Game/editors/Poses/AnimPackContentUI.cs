/*
 * Fills one entry's labels from a pack; the rating is up minus down, so 5 and 7 show -2, and a
 * missing creator gives an empty name.
 */
using System.Globalization;

namespace Brimfrost.Game;

/// <summary>The labels of one entry of the pack browser.</summary>
public sealed class AnimPackContentUI : Component
{
    public Label titleLabel = null!;
    public TranslatedLabel ratingLabel = null!;
    public TranslatedLabel userLabel = null!;

    public void Show(AnimPackInfo pack)
    {
        titleLabel.Text = pack.Name;
        ratingLabel.SetParameter("RATING", (pack.up - pack.down).ToString(CultureInfo.InvariantCulture));
        userLabel.SetParameter("CREATOR", pack.createdBy ?? "");
    }
}
