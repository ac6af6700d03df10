namespace Brimfrost.Game;

/// <summary>
/// Where every editor's camera rig is made, with the one set of gesture speeds: an orbit, a slide, a wheel step and a key
/// held move the eye alike in the level editor, the grab editor, the painter and the ride's free camera. Each keeps its own
/// ground.
/// </summary>
public static class EditorCameras
{
    /// <summary>The gestures' speeds, the same in every editor.</summary>
    public static CameraSpeeds Speeds { get; set; } = new();

    /// <summary>Over a level: above the snow, and beyond the terrain as high as its nearest edge; never over the top.</summary>
    public static CameraRig OverLevel(Camera camera) =>
        new(camera) { Speeds = Speeds, MaxElevation = 89, GroundAt = CameraRig.NearestTerrainGround };

    /// <summary>The ride's free camera: above the running terrains, and round and over its pivot freely.</summary>
    public static CameraRig Free(Camera camera) => new(camera) { Speeds = Speeds };

    /// <summary>Round a rider who stands on no terrain: the eye stays <paramref name="clearance"/> above the level of the feet.</summary>
    public static CameraRig OverFloor(Camera camera, Func<float?> floor, float clearance) =>
        new(camera) { Speeds = Speeds, GroundAt = _ => floor(), GroundClearance = clearance };
}
