/*
 * Fills the labels of a gear pack's entry from its record, with empty text for a missing name or
 * creator and up minus down as the rating, which can be negative.
 */
using System.Globalization;

namespace Brimfrost.Game;

/// <summary>The labels of one entry of the gear-pack browser.</summary>
public sealed class GearPackContentUI : Component
{
    public Label titleLabel = null!;
    public TranslatedLabel ratingLabel = null!;
    public TranslatedLabel userLabel = null!;

    public void Show(GearPackInfo pack)
    {
        titleLabel.Text = pack.Name ?? "";
        ratingLabel.SetParameter("RATING", (pack.up - pack.down).ToString(CultureInfo.InvariantCulture));
        userLabel.SetParameter("CREATOR", pack.createdBy ?? "");
    }
}
