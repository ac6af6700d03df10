namespace Brimfrost.Engine;

public abstract class Texture : Asset
{
    public int Width { get; protected set; }

    public int Height { get; protected set; }

    /// <summary>Whether coordinates outside 0..1 repeat the picture; otherwise they hold its edge.</summary>
    public bool Repeat { get; set; }
}
