/*
 * Writes a small authored object to a bundle in memory, reads it back and compares the two, then
 * does the same with bundles altered on purpose. Author supplies the object, with a skinned mesh,
 * materials, a bone and a component that refers to both bone and renderer. Edited changes the JSON
 * inside a written bundle and repairs the lengths around it, so that a test reaches the check it
 * aims at and not a framing error. Component types have to be allowed before they are written or
 * read, which the constructor does for Sample.
 */
using System.Text;
using CsCheck;

namespace Brimfrost.Engine.Tests;

public class ObjectBundleTests : EngineTest
{
    private readonly SceneObject original = Template.Build(Author);

    public ObjectBundleTests() => ObjectBundle.Allow(typeof(Sample));

    [Fact]
    public void A_template_comes_back_with_its_shape_its_look_and_its_references()
    {
        var copy = ObjectBundle.Read(ObjectBundle.Write(original, "thing"), "thing")!;

        var (before, after) = (original.GetComponent<SkinnedMeshRenderer>()!, copy.GetComponent<SkinnedMeshRenderer>()!);
        Assert.Equal(before.Mesh!.Vertices, after.Mesh!.Vertices);
        Assert.Equal(before.Mesh.SubMeshes, after.Mesh.SubMeshes);
        Assert.Equal(before.Mesh.Uvs, after.Mesh.Uvs);
        Assert.Equal(before.Mesh.Colors, after.Mesh.Colors);
        Assert.Equal(before.Mesh.BoneWeights, after.Mesh.BoneWeights);
        Assert.Equal(before.Mesh.BindPoses, after.Mesh.BindPoses);
        Assert.Equal(((Texture2D)before.Material!.MainTexture!).Pixels, ((Texture2D)after.Material!.MainTexture!).Pixels);
        Assert.Equal((Material.Snow, 0.25f, BlendMode.Cutout),
            (after.Material.Shader, after.Material.Smoothness, after.Material.Blend));

        // The bone is compared by where it takes a point, which covers its position and rotation
        // together within rounding.
        var bone = Assert.Single(after.Bones);
        Assert.True(Vector3.Distance(before.Bones[0].TransformPoint(Vector3.One), bone.TransformPoint(Vector3.One)) < 1e-5f);
        Assert.Equal((10, false), (bone.SceneObject.Layer, bone.SceneObject.ActiveSelf));

        var sample = copy.GetComponent<Sample>()!;
        Assert.Equal((new Vector3(1, 2, 3), new Color(1, 0.5f, 0)), (sample.Size, sample.tint));
        // References must lead to the copy's own bone and renderer, not to those of the original.
        Assert.Equal((bone, after), (sample.bone, Assert.Single(sample.renderers)));
        Assert.False(copy.ActiveInHierarchy);
        // The name given to Read must match the one written; another name gives null and not an
        // exception.
        Assert.Null(ObjectBundle.Read(ObjectBundle.Write(original, "thing"), "another"));
    }

    [Fact]
    public void A_bundle_gets_no_component_that_was_not_allowed()
    {
        // The edit has to come before the Camera is added below, because Edited writes the
        // original, and Write throws once it holds a type that is not allowed. Read is milder: it
        // leaves the component out and keeps the others.
        var copy = ObjectBundle.Read(Edited($"\"{nameof(Sample)}\"", $"\"{nameof(Camera)}\""), "thing")!;
        Assert.Equal([typeof(Transform), typeof(SkinnedMeshRenderer)], copy.Components.Select(component => component.GetType()));

        original.Add<Camera>();
        Assert.Throws<InvalidOperationException>(() => ObjectBundle.Write(original, "thing"));
    }

    [Fact]
    public void A_damaged_bundle_is_refused_or_read_whole()
    {
        byte[] sound = ObjectBundle.Write(original, "thing");
        // Each of the 500 rounds overwrites one byte. Read may return null, return an object whose
        // triangle indices all fit its vertices, or throw InvalidDataException; any other
        // exception fails the test.
        Gen.Select(Gen.Int[0, sound.Length - 1], Gen.Byte).Sample((position, value) =>
        {
            byte[] damaged = [.. sound];
            damaged[position] = value;
            try
            {
                var mesh = ObjectBundle.Read(damaged, "thing")?.GetComponent<Renderer>()?.Mesh ?? new Mesh();
                Assert.All(mesh.Triangles, index => Assert.InRange(index, 0, mesh.Vertices.Length - 1));
            }
            catch (InvalidDataException)
            {
            }
        }, iter: 500, threads: 1);

        // The claimed count is far beyond what the bundle holds, so it must be refused by the size
        // check, which the message identifies.
        byte[] boastful = Edited("\"count\":3", "\"count\":2000000000");
        Assert.Contains("larger than", Assert.Throws<InvalidDataException>(() => ObjectBundle.Read(boastful, "thing")).Message);
    }

    private static SceneObject Author()
    {
        var root = new SceneObject("root");
        var bone = new SceneObject("bone", root.Transform, active: false) { Layer = 10 }.Transform;
        (bone.LocalPosition, bone.EulerAngles) = (new Vector3(1, 2, 3), new Vector3(10, 20, 30));
        // Two sub-meshes over the same three vertices, the second with reversed winding, show
        // whether the split and the index order survive.
        var mesh = new Mesh
        {
            Vertices = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ],
            Uvs = [Vector2.Zero, new(0.25f, 0.75f), Vector2.One],
            Colors = [new Color(1, 0.2f, 0), Color.White, Color.Black],
            SubMeshes = [[0, 1, 2], [2, 1, 0]],
            BoneWeights = [new(0, 1), new(0, 1), new(0, 1)],
            BindPoses = [Matrix4x4.CreateTranslation(-1, -2, -3)],
        };
        var paint = Texture2D.Generate(2, 2, (x, y) => new Color(x, y, 0));
        var material =
            new Material { Shader = Material.Snow, Smoothness = 0.25f, Blend = BlendMode.Cutout, MainTexture = paint };
        // The renderer is added first because Sample needs it for its own array of references.
        var renderer = root.Add(new SkinnedMeshRenderer { Mesh = mesh, Materials = [material, new Material()], Bones = [bone] });
        root.Add(new Sample { Size = new Vector3(1, 2, 3), tint = new Color(1, 0.5f, 0), bone = bone, renderers = [renderer] });
        return root;
    }

    /// <summary>The bundle with a piece of its JSON replaced.</summary>
    private byte[] Edited(string text, string replacement)
    {
        byte[] bundle = ObjectBundle.Write(original, "thing");
        // The JSON length stands at byte 12, its type mark at 16 and the text itself from 20 on.
        int length = BitConverter.ToInt32(bundle, 12);
        string json = Encoding.UTF8.GetString(bundle, 20, length).Replace(text, replacement, StringComparison.Ordinal);
        // Spaces pad the text to a multiple of four, so 101 characters become 104.
        byte[] chunk = Encoding.UTF8.GetBytes(json.PadRight((json.Length + 3) / 4 * 4));
        byte[] edited =
            [.. bundle[..12], .. BitConverter.GetBytes(chunk.Length), .. "JSON"u8, .. chunk, .. bundle[(20 + length)..]];
        // The length of the whole bundle at byte 8 has to follow, since a replacement may be
        // longer than what it replaces.
        BitConverter.TryWriteBytes(edited.AsSpan(8), edited.Length);
        return edited;
    }

    /// <summary>
    /// Carries a property, plain fields, a single reference and an array of references, so that
    /// each kind makes the round trip.
    /// </summary>
    public sealed class Sample : Component
    {
        public Color tint;
        public Transform? bone;
        public Renderer[] renderers = [];

        public Vector3 Size { get; set; }
    }
}
