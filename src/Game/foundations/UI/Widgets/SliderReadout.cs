namespace Brimfrost.Game;

/// <summary>Shows a slider's value in a label, written again only when the value changes.</summary>
public sealed class SliderReadout : Widget
{
    public Slider slider = null!;
    public Label label = null!;
    public Func<float, string> format = value => value.ToString(System.Globalization.CultureInfo.CurrentCulture);

    [NotCopied]
    private float? shown;

    protected override void LateUpdate()
    {
        if (shown == slider.Value)
            return;
        shown = slider.Value;
        label.Text = format(slider.Value);
    }
}
