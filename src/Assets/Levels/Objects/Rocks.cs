namespace Brimfrost.Assets;

/// <summary>Faceted rocks, a third buried, under a cap of snow.</summary>
internal static class Rocks
{
    public static readonly LevelObjectKind Boulder = Rock("Boulder", new Vector3(1.7f, 1.5f, 1.5f), seed: 3);
    public static readonly LevelObjectKind Slab = Rock("Slab", new Vector3(3.2f, 2, 2.2f), seed: 8);
    public static readonly LevelObjectKind Crag = Rock("Crag", new Vector3(3, 3.7f, 2.3f), seed: 21);

    public static LevelObjectKind[] All => [Boulder, Slab, Crag];

    private static LevelObjectKind Rock(string name, Vector3 radii, int seed) => new($"Rocks/{name}", model =>
    {
        const int Sides = 9, Rings = 6;
        for (var ring = 0; ring < Rings; ring++)
        {
            for (var side = 0; side < Sides; side++)
            {
                Facet(Point(side, ring), Point(side, ring + 1), Point(side + 1, ring + 1));
                Facet(Point(side, ring), Point(side + 1, ring + 1), Point(side + 1, ring));
            }
        }

        model.Collide(new MeshCollider { Mesh = model.Matt.Build(name) });
        model.Powder.Sheet(Sides + 1, 4, Cap);
        model.Settings.RotationRndEulerY = 360;
        model.Settings.UniformScaleRnd = 0.4f;

        // From the top down. The last ring is a root, deep enough for the edge of a cliff.
        Vector3 Point(int side, int ring)
        {
            side = ring == 0 ? 0 : side % Sides;
            var around = MathF.Tau * (side - ring * 0.5f + 0.5f * Noise.Hash(side, ring, seed)) / Sides;
            var down = 2.5f * (ring + (ring == 0 ? 0 : 0.8f * Noise.Hash(side, 0, seed + 3) - 0.4f)) / Rings;
            var reach =
                0.62f + 0.34f * Noise.Hash(side, ring / 2, seed + 1) + 0.22f * Noise.Hash(side, ring, seed + 2) + ring * 0.03f;
            var onBall = new Vector3(MathF.Sin(around) * MathF.Sin(down), MathF.Cos(down), MathF.Cos(around) * MathF.Sin(down));
            var lean = Vector3.Right * onBall.Y * 0.3f;
            return (onBall * reach + lean + Vector3.Up * (ring == Rings ? -0.8f : 0.2f)) * radii;
        }

        // A pillow over the top two rings, whose hem tucks back into the rock.
        Vector3 Cap(int column, int ring) => ring < 3
            ? Point(column, ring) + Vector3.Up * (0.36f - 0.08f * ring)
            : Vector3.Lerp(Point(column, 2), Point(column, 3), 0.05f);

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            var shade = 0.7f + 0.4f * Noise.Hash((int)(b.X * 50), (int)(c.Z * 50), seed);
            model.Matt.Colored(LevelPalette.Stone.Shade(shade)).Polygon(a, b, c);
        }
    });
}
