namespace Brimfrost.Game;

/// <summary>The colours that go with a painted sky.</summary>
public sealed class AtmosphereProperties
{
    public Color fogColor;
    public Color tint;
}
