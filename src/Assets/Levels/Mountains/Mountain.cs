namespace Brimfrost.Assets;

/// <summary>The ground of a level: a piste cut into a valley that ridges close on all four sides.</summary>
internal sealed partial class Mountain
{
    /// <summary>The play scene gives every terrain this size.</summary>
    public static readonly Vector3 Size = GameLogic.TerrainSize;

    public const int Cells = 512;
    public const float CellSize = 4;
    private const float Half = Cells * CellSize / 2;

    private static readonly Vector3 Corner = new(-Half, 0, -Half);

    private readonly Landscape land;
    private readonly TerrainData ground = new() { Size = Size, Heights = new float[Cells + 1, Cells + 1] };

    // For each height sample, how many metres it lies outside the piste; negative on it.
    private readonly float[,] offPiste = new float[Cells + 1, Cells + 1];

    public Mountain(Piste piste, Landscape land)
    {
        (Piste, this.land) = (piste, land);
        Parallel.For(0, Cells + 1, ShapeRow);
    }

    public Piste Piste { get; }

    public float[,] Heights => ground.Heights;

    public Vector3 OnGround(Vector3 point) => point with { Y = ground.HeightAt(point.X + Half, point.Z + Half) };

    public Vector3 At(float down, float side) => OnGround(Piste.Point(down, side));

    public Vector3 Normal(Vector3 point) => Vector3.Cross(
        OnGround(point + Vector3.Forward * 2) - OnGround(point - Vector3.Forward * 2),
        OnGround(point + Vector3.Right * 2) - OnGround(point - Vector3.Right * 2)).Normalized;

    /// <summary>Metres outside the piste's edge; negative on it.</summary>
    public float OffPiste(Vector3 point) => offPiste[Index(point.Z), Index(point.X)];

    /// <summary>Cuts a level terrace for a building.</summary>
    public void Level(Vector3 center, float radius)
    {
        var (height, reach) = (OnGround(center).Y / Size.Y, radius + 12);
        for (var row = Index(center.Z - reach); row <= Index(center.Z + reach); row++)
        {
            for (var column = Index(center.X - reach); column <= Index(center.X + reach); column++)
            {
                var distance = float.Hypot(World(column) - center.X, World(row) - center.Z);
                Heights[row, column] = Maths.Lerp(height, Heights[row, column], Maths.SmoothStep(radius, reach, distance));
            }
        }
    }

    private static int Index(float world) => Math.Clamp((int)MathF.Round((world + Half) / CellSize), 0, Cells);

    private static float World(float index) => index * CellSize - Half;

    private void ShapeRow(int row)
    {
        var z = World(row);
        var down = Piste.DownAt(z);
        var (center, drift, halfWidth) = (Piste.CenterX(down), Piste.Drift(down), Piste.HalfWidth(down));
        var (natural, squareOn) = (Piste.NaturalHeight(down), 1 / MathF.Sqrt(1 + drift * drift));
        var valleyCenter = Enumerable.Range(-4, 9).Average(i => Piste.CenterX(down + i * 60));
        var pastEnds = MathF.Max(MathF.Max(-down - 15, down - Piste.Length), 0);
        for (var column = 0; column <= Cells; column++)
        {
            var x = World(column);
            var across = (x - center) * squareOn;
            var outside = float.Hypot(across, pastEnds * 1.1f) - halfWidth;
            offPiste[row, column] = outside;

            // Far from the run, the valley follows only its broad course, not every bend.
            var fromValley = float.Hypot(x - valleyCenter, pastEnds * 1.25f) - halfWidth;
            var hummocks = Noise.Fractal(x / 44, z / 44, 2, land.Seed);
            var height = natural + 0.8f + hummocks * 2.2f + Ridges(x, z, Maths.Lerp(outside, fromValley, outside / 320));
            if (outside < 30)
            {
                // Measured square to the centre line, so that the run is level from side to side in its bends.
                var along = down + across * squareOn * drift;
                var run = land.IsGroomed ? Piste.Height(along) : Ungroomed(along, across, hummocks);
                height = Maths.Lerp(run, height, Maths.SmoothStep(land.IsGroomed ? 0 : -20, 30, outside));
            }

            Heights[row, column] = Maths.Clamp01(height / Size.Y);
        }
    }

    // Away from the middle, steps in the slope wander up and down the hill and turn into ragged cliff bands.
    private float Ungroomed(float along, float across, float hummocks)
    {
        var wildness = Maths.SmoothStep(4, 40, MathF.Abs(across));
        var shift = 22 * wildness * Noise.Fractal(across / 45, along / 160, 2, land.Seed + 5);
        return Piste.Height(along + shift) + Piste.NaturalGradientAt(along) * shift + hummocks * (0.25f + 1.9f * wildness)
            + across * across * 0.0012f;
    }

    private float Ridges(float x, float z, float distance)
    {
        if (distance <= 0)
            return 0;

        // Spurs and side valleys: the foot of the slope comes nearer and draws back.
        distance *= 1 + 0.45f * Noise.Smooth(x / 310, z / 230, land.Seed + 1);
        var rise = distance * distance / (distance * distance + 270 * 270);
        var (u, v) = (x / 430 + 0.3f * Noise.Smooth(x / 190, z / 190, land.Seed + 2), z / 430);

        // Folded noise makes sharp crests; each finer layer counts most on the crests of the one before, as erosion leaves it.
        var (crests, weight, amplitude) = (0f, 1f, 0.62f);
        for (var octave = 0; octave < 5; octave++)
        {
            (u, v) = (0.8f * u - 0.6f * v, 0.6f * u + 0.8f * v);
            var crest = 1 - MathF.Abs(Noise.Smooth(u, v, land.Seed + 10 + octave));
            crests += crest * crest * weight * amplitude;
            (u, v, weight, amplitude) = (u * 2.1f, v * 2.1f, 0.35f + 0.65f * crest, amplitude * 0.42f);
        }

        return land.Relief * rise * (0.55f + crests * (0.3f + 0.6f * rise));
    }
}
