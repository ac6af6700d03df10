/*
 * Models two timber houses, a cabin and a lodge, from the same parts. Shell comes first and sets
 * the walls, footing, roof, chimney and collision mesh; logs, doors and windows are then laid on
 * its faces, so they must be given the same half width, half depth and eaves. A mesh builder keeps
 * its colour until the next change, so the order of calls also decides what is painted how.
 */
using static Brimfrost.Assets.LevelPalette;

namespace Brimfrost.Assets;

/// <summary>Timber houses under deep snow. The front gable, with the door, faces +z.</summary>
internal static class Buildings
{
    /// <summary>
    /// Rise of the roof for each metre inward. The cabin's half width of 2.9 lifts its ridge 1.6
    /// above the eaves.
    /// </summary>
    private const float Pitch = 0.55f;

    public static readonly LevelObjectKind Cabin = new("Buildings/Cabin", model =>
    {
        // Half and Depth are both measured from the middle, so the walls are 5.8 by 7.2.
        const float Half = 2.9f, Depth = 3.6f, Eaves = 3.2f;
        Shell(model, Half, Depth, Eaves);
        Logs(model.Matt, Half, Depth, 0.4f, Eaves);
        Door(model, new Vector3(-1, 0.4f, Depth + 0.15f));
        Window(model, new Vector3(1.2f, 1.8f, Depth + 0.15f), 0);
        Window(model, new Vector3(0, 1.8f, -Depth - 0.15f), 180);
        foreach (var side in new[] { -1, 1 })
        {
            Window(model, new Vector3(side * (Half + 0.15f), 1.8f, 1.4f), side * 90);
            Window(model, new Vector3(side * (Half + 0.15f), 1.8f, -1.4f), side * 90);
        }
    });

    public static readonly LevelObjectKind Lodge = new("Buildings/Lodge", model =>
    {
        const float Half = 7, Depth = 6.5f, Storey = 3.4f, Eaves = 6.4f;
        Shell(model, Half, Depth, Eaves);
        // Plaster covers the lower storey from the footing at 0.4 up to 3.4, standing 0.1 out from
        // the walls; the logs begin above it.
        model.Matt.Colored(Plaster)
            .Box(Vector3.Up * (Storey + 0.4f) / 2, new Vector3(2 * Half + 0.2f, Storey - 0.4f, 2 * Depth + 0.2f));
        Logs(model.Matt, Half, Depth, Storey, Eaves);
        Door(model, new Vector3(0, 0.4f, Depth + 0.15f));
        foreach (var (y, along) in new[] { 1.9f, 5 }.SelectMany(y => new[] { -4.6f, -2, 2, 4.6f }.Select(along => (y, along))))
        {
            Window(model, new Vector3(along, y, Depth + 0.15f), 0);
            // Only the outer pair of each storey is repeated on the side walls, at 2.76 either way
            // from the middle.
            if (MathF.Abs(along) < 3)
                continue;
            Window(model, new Vector3(Half + 0.15f, y, along * 0.6f), 90);
            Window(model, new Vector3(-Half - 0.15f, y, along * 0.6f), -90);
        }

        // Closer to the wall than the others, as the logs end at the eaves and the gable above is
        // flat.
        Window(model, new Vector3(0, Eaves + 1.3f, Depth + 0.05f), 0);
        model.Matt.Colored(DarkWood).Box(new(0, Storey, Depth + 0.7f), new Vector3(2 * Half, 0.2f, 1.4f));
        // The railing takes the dark wood set for the balcony floor.
        model.Matt.Box(new(0, Storey + 0.55f, Depth + 1.35f), new Vector3(2 * Half, 0.6f, 0.08f));
        model.Matt.Colored(Color.White).Box(new(0, Storey + 0.92f, Depth + 1.35f), new Vector3(2 * Half, 0.14f, 0.2f));
    });

    public static LevelObjectKind[] All => [Cabin, Lodge];

    /// <summary>A roof with its ridge along z, and the snow on it.</summary>
    public static void Roof(MeshBuilder builder, Vector3 ridge, float half, float depth, float pitch)
    {
        foreach (var side in new[] { -1, 1 })
        {
            var (top, eave) = (ridge with { Z = ridge.Z - depth }, ridge + new Vector3(side * half, -half * pitch, -depth));
            builder.Colored(DarkWood)
                .Prism([top, eave, eave + Vector3.Up * 0.25f, top + Vector3.Up * 0.25f], Vector3.Forward * 2 * depth);
        }

        // The outermost ring of points lies on the roof and the next bulges past it, which rounds the snow's edge.
        float[] steps = [-1, -1.02f, -0.9f, -0.15f, 0, 0.15f, 0.9f, 1.02f, 1];
        // Between the rounded ends the snow is the same all along the ridge, so no rows are needed
        // there.
        float[] rows = [-1, -1.02f, -0.9f, 0.9f, 1.02f, 1];
        builder.Colored(Color.White).Sheet(steps.Length, rows.Length, (column, row) =>
        {
            var inward = Math.Min(Math.Min(column, steps.Length - 1 - column), Math.Min(row, rows.Length - 1 - row));
            // Rings counted from the rim are 0, 0.27 and then 0.54 thick. The ridge line is
            // lowered by 0.1 to blunt the crest.
            var thickness = Math.Min(inward, 2) * 0.27f - (steps[column] == 0 && inward > 0 ? 0.1f : 0);
            return ridge + new Vector3(
                steps[column] * half, 0.24f + thickness - MathF.Abs(steps[column]) * half * pitch, rows[row] * depth);
        });
    }

    private static void Shell(ObjectModel model, float half, float depth, float eaves)
    {
        var ridge = eaves + half * Pitch;
        Vector3[] gable = [new(-half, 0, -depth), new(-half, eaves, -depth), new(0, ridge, -depth), new(half, eaves, -depth),
            new(half, 0, -depth)];
        model.Matt.Colored(Wood.Shade(0.8f)).Prism(gable, Vector3.Forward * 2 * depth);
        // Reaches from 2.6 below the ground to 0.4 above it, which is the height where door sills
        // and the cabin's logs start.
        model.Matt.Colored(Stone).Box(Vector3.Down * 1.1f, new Vector3(2 * half + 0.5f, 3, 2 * depth + 0.5f));
        // The roof overhangs by 1 at the sides but keeps the walls' pitch, so it still meets them
        // exactly at the eaves.
        Roof(model.Matt, Vector3.Up * ridge, half + 1, depth + 1.2f, Pitch);

        var chimney = new Vector3(half * 0.45f, ridge, -depth * 0.35f);
        model.Matt.Colored(Stone).Box(chimney, new Vector3(0.8f, 2.8f, 0.8f));
        model.Matt.Colored(Color.White).Box(chimney + Vector3.Up * 1.5f, new Vector3(0.95f, 0.22f, 0.95f));

        // The collision mesh repeats only walls and roof. A change to either shape above must be
        // made here too.
        var solid = new MeshBuilder().Prism(gable, Vector3.Forward * 2 * depth);
        Roof(solid, Vector3.Up * ridge, half + 1, depth + 1.2f, Pitch);
        model.Collide(new MeshCollider { Mesh = solid.Build("House") });
        model.StandUpright();
    }

    private static void Logs(MeshBuilder builder, float half, float depth, float from, float to)
    {
        const float Radius = 0.24f, Overhang = 0.5f;
        // Courses rise by 0.2 but alternate between the two pairs of walls, so logs in one wall
        // are 0.4 apart. Being 0.48 thick, they overlap without gaps.
        for (var (y, course) = (from + Radius, 0); y < to - Radius / 2; y += 0.2f, course++)
        {
            builder.Color = Wood.Shade(0.88f + 0.24f * Noise.Hash(course, 0));
            foreach (var side in new[] { -1, 1 })
            {
                // Even courses run along x on the front and back, odd ones along z on the sides.
                // The overhang makes them cross at the corners.
                var (middle, reach) = course % 2 == 0
                    ? (new Vector3(0, y, side * (depth - 0.06f)), Vector3.Right * (half + Overhang))
                    : (new Vector3(side * (half - 0.06f), y, 0), Vector3.Forward * (depth + Overhang));
                // The cut ends change the builder's colour; without restoring it, the second log
                // of the course would be painted like a cut end.
                var bark = builder.Color;
                builder.Rod(middle - reach, middle + reach, Radius, 4).Colored(CutWood)
                    .Disc(middle - reach, -reach, Radius, 4).Disc(middle + reach, reach, Radius, 4).Colored(bark);
            }
        }
    }

    private static void Door(ObjectModel model, Vector3 sill)
    {
        model.Matt.Colored(DarkWood).Box(sill + Vector3.Up * 1.05f, new Vector3(1.3f, 2.2f, 0.16f));
        // Thicker than the frame behind it, so the leaf stands out by 0.03 instead of sharing its
        // surface.
        model.Paint.Box(sill + Vector3.Up, new Vector3(1, 2, 0.22f));
        model.Matt.Colored(Stone).Box(sill + new Vector3(0, -0.5f, 0.5f), new Vector3(1.8f, 0.8f, 1));
    }

    private static void Window(ObjectModel model, Vector3 center, float yaw)
    {
        var turn = Quaternion.Euler(0, yaw, 0);
        // Shutters, frame and panes are stacked 0.03 apart, so that no two flat panels lie in the
        // same plane.
        Panel(model.Paint, 0, 0, 1, 0.55f, 0.05f);
        Panel(model.Matt.Colored(Plaster), 0, 0, 0.58f, 0.62f, 0.08f);
        foreach (var (x, y) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
            Panel(model.Glow.Colored(Lamplight.Shade(y < 0 ? 1 : 0.9f)), x * 0.26f, y * 0.28f, 0.22f, 0.24f, 0.11f);

        void Panel(MeshBuilder builder, float x, float y, float halfWidth, float halfHeight, float proud)
        {
            // The offset is turned before the centre is added, so at a yaw of 90 the panels stand
            // out toward +x.
            Vector3 Corner(int right, int up) => center + turn * new Vector3(x + right * halfWidth, y + up * halfHeight, proud);
            builder.Polygon(Corner(1, -1), Corner(1, 1), Corner(-1, 1), Corner(-1, -1));
        }
    }
}
