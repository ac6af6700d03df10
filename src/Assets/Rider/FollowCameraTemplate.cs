namespace Brimfrost.Assets;

/// <summary>A local player's camera. It stands still until its <see cref="SmoothFollow"/> is given a rider's tracker.</summary>
public static class FollowCameraTemplate
{
    public const string Path = "FollowCamera";

    public static SceneObject Create()
    {
        var camera = new SceneObject("Main Camera");
        var seen = LayerMask.AllExcept(Layers.Preview, Layers.SkyDome);
        camera.Add(new Camera { IsMain = true, FarClip = 3000, CullingMask = seen });
        camera.Add<AudioListener>();
        camera.Add(new SmoothFollow
        {
            // The head camera's place on the neck bone: just ahead of the goggles, looking a little down at the board.
            localCamPositionOffset = new Vector3(0, 0.2f, 0.2f),
            localCamRotationOffset = Quaternion.Euler(4, 0, 0),
        });
        return camera;
    }
}
