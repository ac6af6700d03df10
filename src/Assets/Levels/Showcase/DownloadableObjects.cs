/*
 * Models a snowman, an igloo and a picnic table from simple solids, each with one collider simpler
 * than what is drawn. Each kind is named by its path under a shared folder, and a level that needs
 * one can list that path among its dependencies.
 */
using static Brimfrost.Assets.LevelPalette;

namespace Brimfrost.Assets;

/// <summary>Level objects that do not ship with the game: a new site offers them as bundles.</summary>
internal static class DownloadableObjects
{
    /// <summary>
    /// The braces are plain text here, since the string isn't interpolated; they stay in each
    /// kind's path.
    /// </summary>
    private const string Folder = "level/features/{version}/{platform}/";

    public static readonly LevelObjectKind Snowman = new(Folder + "snowman", model =>
    {
        model.Matt.Ball(Vector3.Up * 0.55f, 0.8f, 12).Ball(Vector3.Up * 1.6f, 0.58f, 12).Ball(Vector3.Up * 2.4f, 0.42f, 12);
        // The radius goes from 0.07 at the face to 0 at the far end, which makes a pointed nose.
        model.Matt.Colored(Orange).Tube([new(0, 2.4f, 0.38f), new(0, 2.36f, 0.85f)], end => 0.07f * (1 - end), 5);
        model.Matt.Colored(DarkSteel).Drum(Vector3.Up * 2.7f, Vector3.Up * 2.75f, 0.46f, 0.46f, 10)
            .Drum(Vector3.Up * 2.75f, Vector3.Up * 3.2f, 0.27f, 0.3f, 10);
        Vector3[] coals = [new(-0.15f, 2.53f, 0.36f), new(0.15f, 2.53f, 0.36f), new(0, 1.75f, 0.55f), new(0, 1.48f, 0.56f)];
        foreach (var coal in coals)
            model.Matt.Ball(coal, 0.06f, 4);
        foreach (var side in new[] { -1, 1 })
            model.Matt.Colored(DarkWood)
                .Tube([new(side * 0.5f, 1.75f, 0), new(side * 1.1f, 1.95f, 0), new(side * 1.4f, 2.4f, 0.1f)], _ => 0.035f, 4);
        model.Paint.Drum(Vector3.Up * 1.98f, Vector3.Up * 2.16f, 0.48f, 0.4f, 10)
            .Beam(new(0.25f, 2.05f, 0.4f), new(0.38f, 1.4f, 0.56f), 0.2f, 0.05f);
        model.CollideAsPost(Vector3.Zero, 0.65f, 2.8f);
        model.StandUpright();
    });

    public static readonly LevelObjectKind Igloo = new(Folder + "igloo", model =>
    {
        const int Blocks = 14, Courses = 6;
        const float Radius = 3;
        // Course 0 points 10 degrees below level and course 6 straight up, so the lowest row
        // starts about half a metre under the snow.
        static Vector3 OnDome(float block, float course) =>
            Quaternion.Euler(10 - 100 * course / Courses, 360 * block / Blocks, 0) * Vector3.Forward * Radius;
        for (var course = 0; course < Courses; course++)
        {
            // Odd courses start half a block round, so joints don't line up from row to row. Both
            // kinds of row still hold 14 blocks.
            for (var block = course % 2 * 0.5f; block < Blocks; block++)
            {
                // The small margins leave gaps between blocks, where the darker ball inside shows
                // as joints.
                var (left, right, low, high) = (block + 0.03f, block + 0.97f, course + 0.04f, course + 0.96f);
                model.Matt.Colored(Color.Lerp(Color.White, Dye, 0.14f * Noise.Hash((int)block, course)))
                    .Polygon(OnDome(right, low), OnDome(right, high), OnDome(left, high), OnDome(left, low));
            }
        }

        // Flat blocks cut inside the dome, to about 2.91 at their middles. At 2.88 the ball stays
        // just behind them; a larger one would poke through.
        model.Matt.Colored(Color.Lerp(Color.White, Dye, 0.55f)).Ball(Vector3.Zero, Radius * 0.96f, 14);
        model.Matt.Colored(Color.White).Drum(new(0, 0.2f, 2), new(0, 0.2f, 4.1f), 1.4f, 1.35f, 10);
        // Set 0.02 beyond the end of the tunnel, so the drum's own end doesn't cover it.
        model.Glow.Colored(Lamplight).Disc(new(0, 0.2f, 4.12f), Vector3.Forward, 0.95f, 10);
        model.Collide(new SphereCollider { Radius = Radius });
    });

    /// <summary>Dug in up to its benches, so that it can be slid like a box.</summary>
    public static readonly LevelObjectKind PicnicTable = new(Folder + "picnic_table", model =>
    {
        const float Length = 5, Height = 0.42f;
        // The remainder keeps its sign in C#, so the five planks are shaded 1, 0.9, 1, 1.1 and 1.
        for (var plank = -2; plank <= 2; plank++)
            model.Matt.Colored(Wood.Shade(1 + plank % 2 * 0.1f))
                .Box(new(plank * 0.23f, Height - 0.035f, Length / 2), new Vector3(0.21f, 0.07f, Length));
        foreach (var side in new[] { -1, 1 })
        {
            model.Paint.Box(new(side * 1.05f, 0.1f, Length / 2), new Vector3(0.32f, 0.07f, Length));
            foreach (var z in new[] { 0.5f, Length - 0.5f })
                model.Matt.Colored(DarkWood).Beam(new(side * 0.3f, Height - 0.1f, z), new(side * 0.9f, -0.5f, z), 0.09f, 0.14f);
        }

        // Covers the table top alone, not the benches. Its upper face is at Height, the same 0.42
        // that Rails.Ramp is built for.
        model.Collide(new BoxCollider { Size = new Vector3(1.15f, 0.4f, Length) }, new Vector3(0, Height - 0.2f, Length / 2),
            layer: Layers.Box);
    });

    public static LevelObjectKind[] All => [Snowman, Igloo, PicnicTable];
}
