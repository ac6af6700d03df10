namespace Brimfrost.Engine;

/// <summary>
/// Shows a brush's footprint on the active terrain: its alpha as a tint, with a ring around its edge, laid over the terrain's
/// own samples so that it follows every bump. Put it on an object of its own; the object's transform is not used.
/// </summary>
public sealed class TerrainBrushProjector : Component
{
    // Samples along a side of the footprint; a larger brush skips samples rather than grow its mesh.
    private const int MostSamples = 97;

    // Raises the footprint above the ground so that it never sinks into it: a little, and more with the distance.
    private const float Lift = 0.12f;
    private const float LiftPerMetre = 0.0015f;

    // The ring's inner and outer radius, in shares of the brush's half size, and how strongly the brush's alpha tints.
    private const float RingInside = 0.9f;
    private const float RingOutside = 0.98f;
    private const float TintStrength = 0.35f;

    private readonly Mesh mesh = new() { Name = "Brush footprint" };
    private readonly Material material = new()
    {
        Name = "Brush footprint",
        Shader = Material.Unlit,
        Blend = BlendMode.Translucent,
        DoubleSided = true,
        IgnoresFog = true,
    };

    private MeshRenderer? shown;
    private Texture2D? brush;
    private (Vector3 Centre, float Size, int Version, int Edits) drawn;

    /// <summary>The middle of the footprint, in the world; only x and z count.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>The side of the footprint's square, in metres.</summary>
    public float Size { get; set; } = 10;

    public Color Color
    {
        get => material.Color;
        set => material.Color = value;
    }

    public bool IsShown { get; set; }

    /// <summary>The brush whose alpha is shown. The projector draws its own copy, with the ring, when it is set.</summary>
    public Texture2D? Brush
    {
        get => brush;
        set
        {
            if (value == brush)
                return;
            brush = value;
            material.MainTexture?.Destroy();
            material.MainTexture = value == null ? null : Footprint(value);
        }
    }

    protected override void Awake()
    {
        shown = SceneObject.Add(new MeshRenderer { Mesh = mesh, Material = material, CastShadows = false });
        shown.Enabled = false;
    }

    protected override void LateUpdate()
    {
        var terrain = Terrain.Active;
        var visible = IsShown && terrain != null && Brush != null && Size > 0;
        shown!.Enabled = visible;
        if (!visible)
            return;

        var data = terrain!.Data;
        var now = (Centre, Size, data.Version, data.EditCount);
        if (now != drawn)
            Drape(terrain, data);
        drawn = now;
    }

    protected override void OnDestroy()
    {
        mesh.Destroy();
        material.MainTexture?.Destroy();
        material.Destroy();
    }

    private void Drape(Terrain terrain, TerrainData data)
    {
        var origin = terrain.Transform.Position;
        var last = data.HeightmapResolution - 1;
        var cell = new Vector2(data.Size.X, data.Size.Z) / last;
        var (min, max) = (new Vector2(Centre.X, Centre.Z) - new Vector2(Size / 2), new Vector2(Centre.X, Centre.Z) + new Vector2(Size / 2));
        var (first, end) = (Sample(min - new Vector2(origin.X, origin.Z), MathF.Floor), Sample(max - new Vector2(origin.X, origin.Z), MathF.Ceiling));
        var step = Math.Max(1, (int)MathF.Ceiling(Math.Max(end.X - first.X, end.Y - first.Y) / (MostSamples - 1f)));
        var (across, down) = ((end.X - first.X) / step + 1, (end.Y - first.Y) / step + 1);
        if (across < 2 || down < 2)
        {
            shown!.Enabled = false;
            return;
        }

        var eye = Camera.Main?.Transform.Position ?? Centre;
        var (vertices, uvs) = (new Vector3[across * down], new Vector2[across * down]);
        for (var z = 0; z < down; z++)
        {
            for (var x = 0; x < across; x++)
            {
                var (column, row) = (Math.Min(first.X + x * step, last), Math.Min(first.Y + z * step, last));
                var point = origin + new Vector3(column * cell.X, data.Heights[row, column] * data.Size.Y, row * cell.Y);
                point.Y += Lift + LiftPerMetre * Vector3.Distance(point, eye);
                vertices[z * across + x] = point;
                uvs[z * across + x] = (new Vector2(point.X, point.Z) - min) / Size;
            }
        }

        mesh.Vertices = vertices;
        mesh.Uvs = uvs;
        mesh.Normals = [.. Enumerable.Repeat(Vector3.Up, vertices.Length)];
        mesh.Triangles = Grid(across, down);
        mesh.Apply();

        (int X, int Y) Sample(Vector2 local, Func<float, float> round) => (
            Math.Clamp((int)round(local.X / cell.X), 0, last), Math.Clamp((int)round(local.Y / cell.Y), 0, last));
    }

    /// <summary>Two triangles a cell, split along the diagonal that the terrain splits its cells along.</summary>
    private static int[] Grid(int across, int down)
    {
        var indices = new int[(across - 1) * (down - 1) * 6];
        var i = 0;
        for (var z = 0; z < down - 1; z++)
        {
            for (var x = 0; x < across - 1; x++)
            {
                var corner = z * across + x;
                (indices[i], indices[i + 1], indices[i + 2]) = (corner, corner + across, corner + across + 1);
                (indices[i + 3], indices[i + 4], indices[i + 5]) = (corner, corner + across + 1, corner + 1);
                i += 6;
            }
        }

        return indices;
    }

    private static Texture2D Footprint(Texture2D brush)
    {
        var footprint = Texture2D.Generate(brush.Width, brush.Height, (x, y) =>
        {
            var alpha = brush[x, y].A;
            var reach = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f) / new Vector2(brush.Width, brush.Height), new Vector2(0.5f)) * 2;
            var ring = Maths.SmoothStep(RingInside - 0.04f, RingInside, reach) * (1 - Maths.SmoothStep(RingOutside, RingOutside + 0.02f, reach));
            return Color.White.WithAlpha(MathF.Max(alpha * TintStrength, ring));
        });
        (footprint.Name, footprint.Mipmaps) = ("Brush footprint", false);
        return footprint;
    }
}
