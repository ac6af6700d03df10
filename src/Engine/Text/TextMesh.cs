/*
 * Draws a text as textured quads in a mesh of its own, with glyph pictures from one atlas shared
 * by all instances. LateUpdate compares the current settings with those last built and calls Build
 * only when they differ. Build lays the text out at a fixed em in pixels and scales the corners to
 * metres, so a new CharacterSize needs no new glyph pictures.
 */
namespace Brimfrost.Engine;

/// <summary>Text in the world, centred on its object and readable from behind it: by a camera that looks along its +z.</summary>
public sealed class TextMesh : Component
{
    // The em of the glyphs in the texture, in pixels; mipmaps serve the distance.
    private const float Em = 56;

    private static readonly GlyphAtlas Atlas = new(mipmaps: true);
    private static readonly Vector2[] Corners = [Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight, Anchor.BottomLeft];
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    [NotCopied]
    private readonly TextLayout layout = new();

    [NotCopied]
    private (string, Font, float, Color, Color, int) built;

    [NotCopied]
    private MeshRenderer renderer = null!;

    public string Text { get; set; } = "";
    public Font Font { get; set; } = Font.Bold;
    public Color Color { get; set; } = Color.White;

    /// <summary>A rim that keeps the text readable against any ground.</summary>
    public Color OutlineColor { get; set; } = Color.Clear;

    /// <summary>The em, in metres.</summary>
    public float CharacterSize { get; set; } = 0.2f;

    protected override void Awake()
    {
        renderer = GetComponent<MeshRenderer>() ?? SceneObject.Add<MeshRenderer>();
        renderer.CastShadows = false;
        renderer.Mesh = new Mesh { Name = "Text" };
        renderer.Material = new Material { Shader = Material.Unlit, Blend = BlendMode.Translucent, MainTexture = Atlas.Texture };
    }

    protected override void LateUpdate()
    {
        // The atlas's generation is included because starting over moves its glyphs, leaving the
        // texture coordinates of built meshes stale.
        var wanted = (Text, Font, CharacterSize, Color, OutlineColor, Atlas.Generation);
        if (built == wanted)
            return;
        // Recorded before building: if Build itself makes the atlas start over, the stored
        // generation is already old and the next LateUpdate builds again.
        built = wanted;
        Build(renderer.Mesh!);
    }

    protected override void OnDestroy() => renderer.Mesh?.Destroy();

    private void Build(Mesh mesh)
    {
        const int RimCopies = 8;
        const float RimWidth = Em * 0.06f;
        List<Vector3> vertices = [];
        List<Vector2> uvs = [];
        List<Color32> colors = [];
        layout.Update(Text, new TextStyle(Font, Em, Alignment: 0.5f));
        // Copies of the text stand at eighths of a circle of radius 56 * 0.06 = 3.36 pixels. A
        // fully clear outline adds none.
        for (var i = 0; i < RimCopies && OutlineColor.A > 0; i++)
            AddText(new Vector2(float.CosPi(2f * i / RimCopies), float.SinPi(2f * i / RimCopies)) * RimWidth, OutlineColor);
        // Added after the rim because they share one plane, and later triangles are drawn over
        // earlier ones.
        AddText(Vector2.Zero, Color);

        (mesh.Vertices, mesh.Uvs, mesh.Colors) = ([.. vertices], [.. uvs], [.. colors]);
        // Each quad has four vertices and two triangles; quad 1 gives 4, 5, 6 and 4, 6, 7.
        mesh.Triangles = [.. Enumerable.Range(0, vertices.Count / 4).SelectMany(quad => QuadIndices.Select(i => 4 * quad + i))];
        mesh.RecalculateNormals();

        void AddText(Vector2 shift, Color color)
        {
            foreach (var character in layout.Characters)
            {
                if (character.Glyph == null)
                    continue;
                var (pixels, region) = Atlas.Get(character.Glyph, Em);
                // Alignment 0.5 without a width already centres x about 0, so only y needs half
                // the height taken off.
                var origin = shift + pixels.Min + new Vector2(character.X, layout.Baseline(character.Line) - layout.Size.Y / 2);
                foreach (var corner in Corners)
                {
                    var point = (origin + corner * pixels.Size) * CharacterSize / Em;
                    // The layout runs y down but the world y up, so y is negated; the texture
                    // coordinate below is flipped likewise.
                    vertices.Add(new Vector3(point.X, -point.Y, 0));
                    uvs.Add(region.Min + new Vector2(corner.X, 1 - corner.Y) * region.Size);
                    colors.Add(color);
                }
            }
        }
    }
}
