namespace Brimfrost.Engine;

/// <summary>How far each gesture of a <see cref="CameraRig"/> moves the camera.</summary>
public sealed record CameraSpeeds
{
    /// <summary>Degrees that a drag across the whole width of the window swings the eye round the pivot.</summary>
    public float OrbitDegreesPerScreen { get; init; } = 300;

    /// <summary>How far a slide carries the view: at 1 what lay under the pointer at the pivot's distance stays under it.</summary>
    public float PanShare { get; init; } = 1;

    /// <summary>The share of the distance to the pivot that a wheel step closes, up to <see cref="MostZoomShare"/> at once.</summary>
    public float ZoomShare { get; init; } = 0.1f;

    /// <summary>The most of the distance to the pivot that one zoom may close, so that the eye never reaches it.</summary>
    public float MostZoomShare { get; init; } = 0.8f;

    /// <summary>Metres a second that the movement keys fly the eye.</summary>
    public float FlyMetresPerSecond { get; init; } = 6;
}
