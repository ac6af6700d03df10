using static Brimfrost.Assets.Ui;

namespace Brimfrost.Assets;

/// <summary>
/// The blend-shape test object: a rounded post of snow skinned to two bones, with a bulge to paint onto it and a squash
/// over all of it, and the panel of its brush.
/// </summary>
internal static class BlendShapeTest
{
    private const float Height = 1.6f, Radius = 0.36f;
    private const int Columns = 33, Rows = 25;

    // The upper bone, in metres above the foot; the mesh turns from the lower bone to it over the middle of the post.
    private static readonly Vector3 UpperBone = new(0, 0.9f, 0);

    public static void Register()
    {
        Resources.Register(BrimmyBlendShape.TestTemplatePath, TestObject);
        Resources.Register(BlendShapePainter.TemplatePath, Panel);
    }

    private static SceneObject TestObject()
    {
        var root = new SceneObject(BrimmyBlendShape.TestTemplatePath);
        var lower = new SceneObject("Lower", root.Transform).Transform;
        var upper = new SceneObject("Upper", lower).Transform;
        upper.LocalPosition = UpperBone;
        var mesh = Post("Post", (_, radius) => radius);
        mesh.BoneWeights = Array.ConvertAll(mesh.Vertices, vertex =>
        {
            var top = Maths.SmoothStep(0, 1, (vertex.Y / Height - 0.35f) / 0.4f);
            return new BoneWeight(0, 1 - top, 1, top);
        });
        mesh.BindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(-UpperBone)];
        root.Add(new SkinnedMeshRenderer
        {
            Mesh = mesh,
            Bones = [lower, upper],
            RootBone = lower,
            Material = new Material { Name = "Blend shape test", Color = Color.White },
        });
        root.Add(new MeshCollider { Mesh = mesh });

        // A bulge round the upper middle, to be painted on; and a squash, whole from the start, at no weight.
        var bulge = new BrimmyBlendShape.BlendShape("Bulge", mesh)
        {
            mesh = Post("Bulge", (t, radius) => radius * (1 + 0.6f * MathF.Exp(-MathF.Pow((t - 0.6f) / 0.18f, 2)))),
            weight = 1,
        };
        Array.Fill(bulge.influences, 0);
        var squash = new BrimmyBlendShape.BlendShape("Squash", mesh) { mesh = Post("Squash", (_, radius) => radius * 1.25f) };
        for (var i = 0; i < squash.mesh.Vertices.Length; i++)
            squash.mesh.Vertices[i].Y *= 0.7f;
        root.Add(new BrimmyBlendShape
        {
            keepMeshColliderOnPlay = true,
            paint = true,
            brushWidth = 0.5f,
            brushOpacity = 1,
            selectedblendsapeId = 0,
            blendShapes = [bulge, squash],
        });
        return root;
    }

    /// <summary>The post, with a radius at each height (0 at the foot to 1 at the top) that a shape may change.</summary>
    private static Mesh Post(string name, Func<float, float, float> radiusAt) => new MeshBuilder().Sheet(Columns, Rows, (column, row) =>
    {
        // Round from the back, through +x to the front and back through -x, so that columns c and (last - c) mirror in x.
        var t = row / (Rows - 1f);
        var angle = -MathF.PI + MathF.Tau * column / (Columns - 1);
        var rounded = Radius * MathF.Pow(MathF.Max(1 - MathF.Pow(2 * t - 1, 6), 0), 0.5f);
        var radius = radiusAt(t, rounded);
        return new Vector3(-radius * MathF.Sin(angle), t * Height, radius * MathF.Cos(angle));
    }).Build(name);

    private static SceneObject Panel()
    {
        var painter = new BlendShapePainter { unpaintedColor = Color.White, paintedColor = Palette.AccentLight };
        painter.status = Caption().OnDark();
        var panel = GlassCard(
                Overline().OnDark().With(l => l.Text = "Blend shapes"),
                Caption().OnDark().With(l => l.Text = "Drag on the post to paint, with Shift to erase"),
                painter.status,
                Row(DeveloperTools.Plain("Paint or erase", painter.ToggleMode), DeveloperTools.Plain("Mirror", painter.ToggleMirror)).Gap(8),
                Row(DeveloperTools.Plain("Flood", painter.Flood), DeveloperTools.Plain("Next shape", painter.NextShape)).Gap(8),
                Row(DeveloperTools.Plain("Weight -", () => painter.ChangeWeight(-BlendShapePainter.WeightStep)),
                    DeveloperTools.Plain("Weight +", () => painter.ChangeWeight(BlendShapePainter.WeightStep))).Gap(8),
                DeveloperTools.Plain("Close", painter.Close))
            .Gap(8).Width(400).At(Anchor.TopRight, new Edges(0, 96, ScreenMargin, 0));
        var screen = Screen(BlendShapePainter.TemplatePath, Popups.Order + 7, panel);
        screen.SceneObject.Add(painter);
        return screen.SceneObject;
    }
}
