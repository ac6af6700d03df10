using static Brimfrost.Assets.LevelPalette;

namespace Brimfrost.Assets;

/// <summary>The parts of a chairlift that runs along z.</summary>
internal static class Lifts
{
    public const float TowerHeight = 12;
    public const float StationHeight = 4.6f;

    /// <summary>How far each of the two ropes is from the middle.</summary>
    public const float RopeOffset = 2.4f;

    /// <summary>The length of <see cref="Ropes"/>, which is stretched along z to reach from tower to tower.</summary>
    public const float RopeLength = 60;

    public static readonly LevelObjectKind Tower = new("Lifts/Tower", model =>
    {
        var arm = Vector3.Up * (TowerHeight - 0.6f);
        model.Metal.Colored(Steel).Tube([Vector3.Down * 2, arm], i => i == 0 ? 0.48f : 0.28f, 8)
            .Box(arm, new Vector3(2 * RopeOffset + 0.3f, 0.34f, 0.34f))
            .Beam(arm + new Vector3(-RopeOffset, 1.7f, 0), arm + new Vector3(RopeOffset, 1.7f, 0), 0.14f, 0.14f);
        foreach (var side in new[] { -1, 1 })
        {
            var train = arm + new Vector3(side * RopeOffset, 0.32f, 0);
            model.Metal.Colored(Steel).Rod(arm + Vector3.Right * side * 0.5f, arm + new Vector3(side * 1.1f, 1.7f, 0), 0.07f, 4);
            model.Paint.Box(train, new Vector3(0.24f, 0.14f, 2.7f));
            for (var z = -1.1f; z < 1.2f; z += 0.73f)
                model.Matt.Colored(DarkSteel)
                    .Drum(train + new Vector3(-0.07f, 0, z), train + new Vector3(0.07f, 0, z), 0.27f, 0.27f, 6);
        }

        model.Paint.Drum(Vector3.Down, Vector3.Up * 2, 0.66f, 0.66f, 8);
        model.CollideAsPost(Vector3.Zero, 0.6f, TowerHeight);
        model.StandUpright();
    });

    public static readonly LevelObjectKind Ropes = new("Lifts/Ropes", model =>
    {
        foreach (var side in new[] { -1, 1 })
        {
            var line = Enumerable.Range(0, 7).Select(i => new Vector3(side * RopeOffset, -Sag(i / 6f), RopeLength * i / 6));
            model.Matt.Colored(DarkSteel).Tube([.. line], _ => 0.06f, 3);
        }

        model.SnapEndToEnd(Vector3.Forward * RopeLength);
    });

    /// <summary>Hangs from its origin.</summary>
    public static readonly LevelObjectKind Chair = new("Lifts/Chair", model =>
    {
        model.Matt.Colored(DarkSteel).Tube([Vector3.Zero, new(0, -0.6f, -0.2f), new(0, -1.5f, -0.3f)], _ => 0.055f, 3).Tube(
            [new(-1.1f, -2.9f, 0.3f), new(-1.1f, -2.8f, -0.35f), new(-0.9f, -1.5f, -0.3f), new(0.9f, -1.5f, -0.3f),
                new(1.1f, -2.8f, -0.35f), new(1.1f, -2.9f, 0.3f)],
            _ => 0.05f,
            3);
        model.Paint.Box(new(0, -2.85f, 0), new Vector3(2.15f, 0.14f, 0.6f))
            .Box(new(0, -2.45f, -0.33f), new Vector3(2.1f, 0.55f, 0.1f), Quaternion.Euler(-10, 0, 0));
        model.StandUpright();
    });

    /// <summary>The ropes arrive from +z and turn round the wheel above the origin.</summary>
    public static readonly LevelObjectKind Station = new("Lifts/Station", model =>
    {
        var wheel = Vector3.Up * StationHeight;
        model.Metal.Colored(DarkSteel).Drum(wheel + Vector3.Down * 0.15f, wheel + Vector3.Up * 0.15f, RopeOffset, RopeOffset, 14);
        model.Paint.Box(wheel + new Vector3(0, 0.85f, 1), new Vector3(6.4f, 1.2f, 9));
        model.Matt.Colored(Color.White).Box(wheel + new Vector3(0, 0.7f, 1), new Vector3(6.5f, 0.22f, 9.1f));
        Buildings.Roof(model.Matt, wheel + new Vector3(0, 2.1f, 1), 3.7f, 5, 0.22f);
        foreach (var z in new[] { 0f, 4 })
        {
            model.Matt.Colored(Steel).Box(new(0, StationHeight / 2 - 1, z), new Vector3(1, StationHeight + 2.6f, 1.3f));
            model.CollideAsPost(Vector3.Forward * z, 0.7f, StationHeight);
        }

        model.StandUpright();
    });

    public static LevelObjectKind[] All => [Tower, Ropes, Chair, Station];

    /// <summary>How far the ropes hang below the straight line, at a share of the way from one tower to the next.</summary>
    public static float Sag(float share) => 5 * share * (1 - share);
}
