/*
 * Turns the pointer's place along the track, or a sideways move, into a number from Min to Max.
 * Both set Value, which passes through Constrain, and LateUpdate then places the fill and handle.
 */
namespace Brimfrost.Engine;

public sealed class Slider : ValueControl<float>, IDragHandler
{
    private const int KeySteps = 20;

    /// <summary>The stretch that the value runs along, and the parent of the other two.</summary>
    public RectTransform track = null!;
    public RectTransform fill = null!;
    public RectTransform handle = null!;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    public override void OnPointerDown(PointerEvent press)
    {
        base.OnPointerDown(press);
        OnDrag(press);
    }

    public void OnDrag(PointerEvent press)
    {
        if (Interactable)
            Value = Maths.Lerp(Min, Max, track.ScreenToShare(press.Position).X);
    }

    internal override bool OnMove(Vector2 direction)
    {
        // From 0 to 1 a step is 0.05; whole numbers from 0 to 10 step by 1, as 0.5 could round
        // back.
        Value += direction.X * MathF.Max((Max - Min) / KeySteps, WholeNumbers ? 1 : 0);
        return direction.X != 0;
    }

    protected override void LateUpdate()
    {
        var share = Maths.InverseLerp(Min, Max, Value);
        fill.AnchorMax = new Vector2(share, 1);
        handle.AnchorMin = handle.AnchorMax = new Vector2(share, 0.5f);
    }

    /// <summary>
    /// Clamps last, since rounding may leave the range: 3.6 would become 4.
    /// </summary>
    private protected override float Constrain(float value) => Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
}
