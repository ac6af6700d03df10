namespace Brimfrost.Assets;

/// <summary>The camera rig that a preview rider stands in.</summary>
internal static class PreviewRigTemplate
{
    public const string Path = "CameraPerspectiveCharacter";

    // The rider's origin is its hips; the snow is a metre below.
    private const float Ground = -1;

    public static SceneObject Create()
    {
        var rig = new SceneObject(Path);
        var camera = new SceneObject("Camera", rig.Transform);
        camera.Transform.LocalPosition = new Vector3(0, 0.3f, 3.7f);
        camera.Transform.LookAt(new Vector3(0, -0.02f, 0));
        camera.Add(
            new Camera { Clear = CameraClear.DepthOnly, CullingMask = LayerMask.Of(Layers.Preview), Depth = 1, FarClip = 20 });
        AddShadow(rig);
        rig.Add<CameraPerspectiveCharacter>();
        return rig;
    }

    // The rig has no ground to take a real one.
    private static void AddShadow(SceneObject rig)
    {
        const int Rings = 8, Sides = 24;
        var patch = new MeshBuilder().Sheet(
            Sides + 1,
            Rings + 1,
            (side, ring) =>
                Quaternion.Euler(0, 360f * side / Sides, 0) * Vector3.Forward * (0.8f * ring / Rings) + Vector3.Up * Ground,
            (_, ring) => Color.Hex(0x3F6CC4, 0.75f * Maths.SmoothStep(Rings, 0, ring)));
        new SceneObject("Shadow", rig.Transform).Add(new MeshRenderer
        {
            Mesh = patch.Build("Preview shadow"),
            Material = new Material { Shader = Material.Unlit, Blend = BlendMode.Translucent, DoubleSided = true },
            CastShadows = false,
        });
    }
}
