namespace Brimfrost.Engine;

/// <summary>Turns its widget round and round.</summary>
public sealed class Spin : Widget
{
    public float DegreesPerSecond { get; set; } = 360;

    protected override void Update() => Rect.Rotation = (float)(Time.UnscaledNow * DegreesPerSecond % 360);
}
