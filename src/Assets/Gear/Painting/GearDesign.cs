namespace Brimfrost.Assets;

/// <summary>A paint job that fits any gear model. Colours are given as 0xRRGGBB.</summary>
public sealed class GearDesign(int main, int second, int accent, GearPattern pattern = GearPattern.Panels)
{
    internal Vector3 Main { get; } = Pigment.Of(main);
    internal Vector3 Second { get; } = Pigment.Of(second);
    internal Vector3 Accent { get; } = Pigment.Of(accent);
    internal GearPattern Pattern => pattern;
}
