namespace Brimfrost.Assets;

/// <summary>Outcrops of layered stone: a large block and a lesser one at its foot, each under a pillow of snow.</summary>
internal static class Rocks
{
    public static readonly LevelObjectKind Boulder = Outcrop("Boulder", new Vector3(1.7f, 1.7f, 1.5f), seed: 3);
    public static readonly LevelObjectKind Slab = Outcrop("Slab", new Vector3(3, 2.2f, 2.1f), seed: 8);
    public static readonly LevelObjectKind Crag = Outcrop("Crag", new Vector3(2.6f, 4, 2.2f), seed: 21);

    public static LevelObjectKind[] All => [Boulder, Slab, Crag];

    private static LevelObjectKind Outcrop(string name, Vector3 radii, int seed) => new($"Rocks/{name}", model =>
    {
        var foot = new Vector3(-0.75f, 0, 0.45f) * radii;
        new Block(Vector3.Zero, radii, Sides: 13, seed).AddTo(model);
        new Block(foot, radii * new Vector3(0.5f, 0.48f, 0.6f), Sides: 8, seed + 1).AddTo(model);
        model.Collide(new MeshCollider { Mesh = model.Stone.Build(name) });
        model.Settings.RotationRndEulerY = 360;
        model.Settings.UniformScaleRnd = 0.4f;
    });

    private sealed record Block(Vector3 Center, Vector3 Radii, int Sides, int Seed)
    {
        // From the top down, as shares of the radii. The last ring is a root, deep enough for the edge of a cliff.
        private static readonly (float Reach, float Height)[] Rings =
            [(0, 1), (0.42f, 0.93f), (0.66f, 0.74f), (0.74f, 0.5f), (0.92f, 0.36f), (1, -0.05f), (0.9f, -0.7f), (0.3f, -1.3f)];

        private static readonly Color Foot = Color.Hex(0x6B7391);

        public void AddTo(ObjectModel model)
        {
            model.Stone.Sheet(Sides + 1, Rings.Length, Point, Tint);
            model.Powder.Sheet(Sides + 1, 5, Pillow);
        }

        // Ribs and gullies run down the block, and its beds dip to one side.
        private Vector3 Point(int side, int ring)
        {
            side = ring == 0 ? 0 : side % Sides;
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.6f * Noise.Hash(side, ring / 3, Seed)) / Sides);
            var reach = Rings[ring].Reach * (0.74f + 0.34f * Rib(side) + 0.14f * Noise.Hash(side, ring, Seed + 2));
            var height = Rings[ring].Height + (0.2f * sin + 0.2f * (Noise.Hash(side, ring / 2, Seed + 3) - 0.5f)) * reach;
            return Center + new Vector3(sin * reach + 0.14f * height, height, cos * reach) * Radii;
        }

        private float Rib(int side) => Noise.Hash(side % Sides, 0, Seed + 1);

        // Light on the ribs, dark in the gullies, and blue with the snow's own light at the foot.
        private Color Tint(int side, int ring) =>
            Color.Lerp(LevelPalette.Stone, Foot, ring is 3 or > 4 ? 0.7f : 0).Shade(0.82f + 0.34f * Rib(side));

        // It swells over the top, and its hem hangs lower in the gullies before it tucks back into the stone.
        private Vector3 Pillow(int side, int ring)
        {
            var depth = 0.12f + 0.06f * Radii.X;
            if (ring < 3)
                return Point(side, ring) + Vector3.Up * depth * (1.1f - 0.2f * ring);

            var hem = Vector3.Lerp(Point(side, 2), Point(side, 3), 0.6f - 0.6f * Rib(side));
            var outward = ((hem - Center) with { Y = 0 }).Normalized;
            return hem + (ring == 3 ? outward * 0.35f + Vector3.Up * 0.3f : outward * -0.2f + Vector3.Down * 0.1f) * depth;
        }
    }
}
