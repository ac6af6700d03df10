namespace Brimfrost.Game;

/// <summary>Tells when the slider beside it is taken and let go, with its value.</summary>
public sealed class SliderDrag : Component, IPointerHandler
{
    public event Action<float>? StartDrag;

    public event Action<float>? EndDrag;

    public float SliderValue => GetComponent<Slider>()!.Value;

    public void OnPointerDown(PointerEvent press) => StartDrag?.Invoke(SliderValue);

    public void OnPointerUp(PointerEvent press) => EndDrag?.Invoke(SliderValue);
}
