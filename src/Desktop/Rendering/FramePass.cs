namespace Brimfrost.Desktop;

/// <summary>The stretches of a frame that <see cref="PassClock"/> times, in the order in which a frame sends them.</summary>
public enum FramePass
{
    /// <summary>The game's own work between two frames: the device is idle unless it still fills the last frame.</summary>
    Game,
    NearShadows,
    FarShadows,

    /// <summary>Showing the last frame, which waits for all its pixels and then copies them to the window.</summary>
    Show,

    Ground,
    Solid,
    Trees,

    /// <summary>The sky and what is seen through.</summary>
    Sky,

    /// <summary>The picture copied to the window with its edges smoothed, and the overlay over it.</summary>
    Finish,
}
