namespace Brimfrost.Assets;

/// <summary>A sphere seen from inside. Its texture runs once round the horizon, and from straight down to straight up.</summary>
internal static class SkyDomeTemplate
{
    // So far away that riding down a mountain doesn't move it.
    private const float FarClip = 400_000;
    private const int Columns = 32, Rows = 16;

    /// <summary>Of the dome at scale one, in metres; in a level it is scaled to the sky camera's far clip.</summary>
    public const float Radius = 0.9f;

    public static void Author(ObjectModel model)
    {
        var camera = new SceneObject("Sky camera").Add(new Camera
        {
            Depth = -1,
            Clear = CameraClear.Color,
            CullingMask = LayerMask.Of(Layers.SkyDome),
            NearClip = FarClip / 100,
            FarClip = FarClip,
        });
        model.Root.Layer = Layers.SkyDome;
        model.Root.Add(new SkyDome
        {
            leObject = model.Settings,
            rend = model.Root.Add(new MeshRenderer { Mesh = Shape(), CastShadows = false, Enabled = false }),
            skyDomeMat = new Material { Name = "Sky dome", Shader = Material.Unlit, IgnoresFog = true },
            skyDomeCamRef = camera.SceneObject.Add(new SkyDomeCamera { skyDomeCamera = camera }),
        });
        model.Settings.MaxInstancesInLevel = 1;
        model.Settings.IsMovable = model.Settings.IsRotatable = model.Settings.IsScaleable = false;
    }

    /// <summary>The dome of a level and the one that the gear painter paints are the same, so that a sky is painted where it shows.</summary>
    public static Mesh Shape() => new MeshBuilder().Sheet(Columns + 1, Rows + 1, (column, row) =>
        Quaternion.Euler(90 - 180f * row / Rows, 360f * column / Columns, 0) * Vector3.Forward * Radius).Build("Sky dome");
}
