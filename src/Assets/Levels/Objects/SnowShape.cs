namespace Brimfrost.Assets;

/// <summary>
/// A heap of shaped snow, drawn from the side as a pen would: curves, straights and corners along +z. It begins and ends
/// under the snow, meets it at a shallow angle, and its flanks spread out into the slope.
/// </summary>
internal sealed class SnowShape
{
    // The board rides over a bend of this many degrees without losing speed.
    private const float FacetAngle = 3.5f;
    private const float Buried = 0.6f;
    private const float DyeWidth = 0.22f;

    private static readonly Color CutSnow = Color.Hex(0xD2E2FA);

    private readonly List<List<(Vector2 Point, float Dye)>> faces =
        [[(new Vector2(-3, -3 * MathF.Tan(FacetAngle * Maths.DegToRad)), 0)]];
    private float heading = FacetAngle;

    public SnowShape() => Add(Vector2.Zero);

    /// <summary>Where the pen is: x along the ride, y up.</summary>
    public Vector2 Pen => faces[^1][^1].Point;

    /// <summary>Metres that the flanks spread for each metre of height.</summary>
    public float Flare { get; init; } = 0.55f;

    /// <summary>How much bluer than the slope its top is, from 0 to 1. A take-off must show from far up the hill.</summary>
    public float FaceShade { get; init; } = 0.2f;

    private Vector2 Direction => new(MathF.Cos(heading * Maths.DegToRad), MathF.Sin(heading * Maths.DegToRad));

    public SnowShape Curve(float toDegrees, float radius)
    {
        var facets = (int)MathF.Ceiling(MathF.Abs(toDegrees - heading) / FacetAngle);
        var turn = (toDegrees - heading) / facets;
        for (var i = 0; i < facets; i++)
        {
            heading += turn;
            Straight(MathF.Abs(turn) * Maths.DegToRad * radius);
        }

        return this;
    }

    public SnowShape Straight(float length) => Add(Pen + Direction * length);

    public SnowShape ToHeight(float height) => Straight((height - Pen.Y) / Direction.Y);

    /// <summary>Sprays a line across the snow.</summary>
    public SnowShape DyeLine(float width = DyeWidth) =>
        Straight(0.15f).Add(Pen + Direction * 0.1f, 1).Add(Pen + Direction * width, 1);

    /// <summary>A dyed line that the snow goes on from.</summary>
    public SnowShape Knuckle() => DyeLine().Straight(0.1f);

    public SnowShape Corner(float degrees)
    {
        faces.Add([(Pen, 0)]);
        heading = degrees;
        return this;
    }

    /// <summary>Ends the shape with a face that runs into the ground.</summary>
    public SnowShape Drop(float degrees) => Corner(-degrees).ToHeight(-Buried);

    public void AddTo(ObjectModel model, float width, Vector3 offset = default, float yaw = 0)
    {
        var (turn, half, solid) = (Quaternion.Euler(0, yaw, 0), width / 2, new MeshBuilder());
        float[] across = [-half, DyeWidth - half, 2 * DyeWidth - half, half - 2 * DyeWidth, half - DyeWidth, half];
        foreach (var face in faces)
        {
            Vector3 Top(float x, int row) => offset + turn * new Vector3(x, face[row].Point.Y, face[row].Point.X);

            // Steep under the edge and shallow at the foot, as snow settles.
            Vector3 Flank(int side, int step, int row)
            {
                var (z, height) = (face[row].Point.X, face[row].Point.Y + Buried);
                var (spread, fall) = step switch { 0 => (0f, 0f), 1 => (0.5f, 0.68f), _ => (1.35f, 1f) };
                return offset + turn * new Vector3(side * (half + Flare * height * spread), height * (1 - fall) - Buried, z);
            }

            // Dye fades in where the shape rises out of the snow.
            Color Tint(int column, int row) => Color.Lerp(
                Color.Lerp(Color.White, CutSnow, Maths.Clamp01(face[row].Point.Y * 0.6f) * FaceShade),
                LevelPalette.Dye,
                MathF.Max(face[row].Dye, column is 2 or 3 ? 0 : Maths.InverseLerp(-0.1f, 0.15f, face[row].Point.Y)));

            // Cut snow is bluer than groomed, which shows the shape even in full sun.
            Color Cut(int step, int row) =>
                Color.Lerp(Color.White, CutSnow, MathF.Min(face[row].Point.Y * 2, 1) * (1 - step * 0.4f));

            model.Snow.Sheet(across.Length, face.Count, (column, row) => Top(across[column], row), Tint);
            solid.Sheet(2, face.Count, (column, row) => Top(column == 0 ? -half : half, row));
            foreach (var builder in new[] { model.Snow, solid })
            {
                builder.Sheet(3, face.Count, (column, row) => Flank(-1, 2 - column, row), (column, row) => Cut(2 - column, row));
                builder.Sheet(3, face.Count, (column, row) => Flank(1, column, row), Cut);
            }
        }

        model.Collide(new MeshCollider { Mesh = solid.Build("Snow") }, layer: Layers.Snow);
    }

    private SnowShape Add(Vector2 point, float dye = 0)
    {
        faces[^1].Add((point, dye));
        return this;
    }
}
