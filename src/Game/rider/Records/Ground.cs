namespace Brimfrost.Game;

/// <summary>What a rider's board is on.</summary>
public sealed class Ground
{
    public Surface surface;

    /// <summary>The numbers travel in the state stream.</summary>
    public enum Surface
    {
        /// <summary>In the air.</summary>
        None = 0,
        Snow = 1,
        Rail = 2,
        Box = 3,
        Slide = 4,
    }

    public bool IsGrounded => surface != Surface.None;

    public bool OnRailOrBox => surface.OnRailOrBox();

    public static Surface GetSurface(int layer) => layer switch
    {
        Layers.Rail => Surface.Rail,
        Layers.Box => Surface.Box,
        Layers.Slide => Surface.Slide,
        _ => Surface.Snow,
    };
}
