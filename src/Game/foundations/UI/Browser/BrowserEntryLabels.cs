using System.Globalization;

namespace Brimfrost.Game;

/// <summary>The labels of one entry of a browser of the site's items: its title, maker, score and, where shown, its id.</summary>
public sealed class BrowserEntryLabels : Component
{
    public Label titleLabel = null!;
    public TranslatedLabel ratingLabel = null!;
    public TranslatedLabel userLabel = null!;
    public Label? urlidLabel;

    /// <param name="score">Votes up less votes down.</param>
    public void Show(string? title, int score, string? creator, string? urlid = null)
    {
        titleLabel.Text = title ?? "";
        ratingLabel.SetParameter("RATING", score.ToString(CultureInfo.InvariantCulture));
        userLabel.SetParameter("CREATOR", creator ?? "");
        urlidLabel?.Text = urlid ?? "";
    }
}
