/*
 * Copies a pose record's name, id, creator and net rating into four labels whenever Show is
 * called.
 */
using System.Globalization;

namespace Brimfrost.Game;

/// <summary>The labels of one entry of the pose browser.</summary>
public sealed class PoseContentUI : Component
{
    public Label titleLabel = null!;
    public TranslatedLabel ratingLabel = null!;
    public TranslatedLabel userLabel = null!;
    public Label urlidLabel = null!;

    public void Show(PoseInfo pose)
    {
        titleLabel.Text = pose.name;
        urlidLabel.Text = pose.urlid;
        // Votes are netted, so 3 up and 5 down show as -2, formatted the same in every locale.
        ratingLabel.SetParameter("RATING", (pose.up - pose.down).ToString(CultureInfo.InvariantCulture));
        userLabel.SetParameter("CREATOR", pose.createdBy ?? "");
    }
}
