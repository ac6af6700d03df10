namespace Brimfrost.Assets;

/// <summary>Faceted rocks, a third buried, with snow lying on whatever faces the sky.</summary>
internal static class Rocks
{
    public static readonly LevelObjectKind Boulder = Rock("Boulder", new Vector3(1.7f, 1.5f, 1.5f), seed: 3);
    public static readonly LevelObjectKind Slab = Rock("Slab", new Vector3(3.6f, 1.7f, 2.2f), seed: 8);
    public static readonly LevelObjectKind Crag = Rock("Crag", new Vector3(2.5f, 4.6f, 2.2f), seed: 21);

    public static LevelObjectKind[] All => [Boulder, Slab, Crag];

    private static LevelObjectKind Rock(string name, Vector3 radii, int seed) => new($"Rocks/{name}", model =>
    {
        const int Sides = 8, Rings = 5;
        for (var ring = 0; ring < Rings; ring++)
        {
            for (var side = 0; side < Sides; side++)
            {
                Facet(Point(side, ring), Point(side, ring + 1), Point(side + 1, ring + 1));
                Facet(Point(side, ring), Point(side + 1, ring + 1), Point(side + 1, ring));
            }
        }

        model.Collide(new MeshCollider { Mesh = model.Matt.Build(name) });
        model.Settings.RotationRndEulerY = 360;
        model.Settings.UniformScaleRnd = 0.4f;

        // From the top down; the underside is never seen.
        Vector3 Point(int side, int ring)
        {
            side = ring == 0 ? 0 : side % Sides;
            var around = MathF.Tau * (side - ring * 0.5f + 0.5f * Noise.Hash(side, ring, seed)) / Sides;
            var down = 2.5f * ring / Rings;
            var reach = 0.8f + 0.36f * Noise.Hash(side, ring, seed + 1);
            var onBall = new Vector3(MathF.Sin(around) * MathF.Sin(down), MathF.Min(MathF.Cos(down), 0.9f), MathF.Cos(around) * MathF.Sin(down));
            return (onBall * new Vector3(reach, 0.5f + reach / 2, reach) + Vector3.Up * 0.15f) * radii;
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            var snowy = Vector3.Cross(b - a, c - a).Normalized.Y > 0.66f;
            var shade = 0.82f + 0.36f * Noise.Hash((int)(b.X * 50), (int)(c.Z * 50), seed);
            model.Matt.Colored(snowy ? Color.White : LevelPalette.Stone.Shade(shade)).Polygon(a, b, c);
        }
    });
}
