using System.Globalization;

namespace Brimfrost.Game;

/// <summary>Keeps a label showing the value of the slider beside it, to one decimal.</summary>
public sealed class ShowSliderValue : Component
{
    public Label sliderValue = null!;

    private Slider slider = null!;
    private float? shown;

    protected override void Start() => slider = GetComponent<Slider>()!;

    protected override void Update()
    {
        if (shown != slider.Value)
            sliderValue.Text = slider.Value.ToString("0.0", CultureInfo.InvariantCulture);
        shown = slider.Value;
    }
}
