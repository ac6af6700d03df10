/*
 * Fills the labels of a catalogue entry from one item; the rating is Up minus Down, so 3 up and 5
 * down show as -2, written alike in every culture.
 */
using System.Globalization;

namespace Brimfrost.Game;

/// <summary>The labels of one entry of the wardrobe's catalogue.</summary>
public sealed class GearContentUI : Component
{
    public Label titleLabel = null!;
    public TranslatedLabel ratingLabel = null!;
    public TranslatedLabel userLabel = null!;
    public Label urlidLabel = null!;

    public void Show(GearSelectorItem item)
    {
        titleLabel.Text = item.ProductName;
        ratingLabel.SetParameter("RATING", (item.Up - item.Down).ToString(CultureInfo.InvariantCulture));
        userLabel.SetParameter("CREATOR", item.Username);
        urlidLabel.Text = item.Urlid;
    }
}
