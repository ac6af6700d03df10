namespace Brimfrost.Assets;

/// <summary>Features of shaped snow. Their radii suit the speeds at which each is meant to be hit.</summary>
internal static class Jumps
{
    public static readonly LevelObjectKind SmallKicker = new("Jumps/SmallKicker", model => Kicker(17, 14, 0.6f).AddTo(model, 5));
    public static readonly LevelObjectKind MediumKicker =
        new("Jumps/MediumKicker", model => Kicker(22, 18, 0.9f).AddTo(model, 8));
    public static readonly LevelObjectKind LargeKicker = new("Jumps/LargeKicker", model => Kicker(26, 24, 1.3f).AddTo(model, 10));
    public static readonly LevelObjectKind SmallLanding = new("Jumps/SmallLanding", model => Landing(1.1f).AddTo(model, 9));
    public static readonly LevelObjectKind LargeLanding = new("Jumps/LargeLanding", model => Landing(2.8f).AddTo(model, 14));

    public static readonly LevelObjectKind TableTop = new("Jumps/TableTop", model =>
        new SnowShape { Flare = 0.9f, FaceShade = 0.8f }
            .Curve(19, 16).Straight(1.4f).DyeLine().Corner(-35).Straight(0.5f).Corner(0).Straight(6).Knuckle()
            .Curve(-9, 14).ToHeight(0.15f).Curve(-4, 20).ToHeight(-0.3f).AddTo(model, 7));

    public static readonly LevelObjectKind Hip = new("Jumps/Hip", model =>
    {
        Kicker(30, 14, 1).AddTo(model, 5);
        new SnowShape { Flare = 2.6f }.Corner(62).ToHeight(2.3f).Corner(0).Straight(13).Knuckle()
            .Curve(-16, 10).ToHeight(0.3f).Curve(-4, 12).ToHeight(-0.3f).AddTo(model, 2.4f, new Vector3(0, 0, 7.6f));
    });

    public static readonly LevelObjectKind Rollers = new("Jumps/Rollers", model =>
    {
        for (var i = 0; i < 3; i++)
        {
            new SnowShape { Flare = 1.6f }.Curve(10.5f, 16).Curve(0, 14).Knuckle().Curve(-10.5f, 14).Curve(-3.5f, 16)
                .ToHeight(-0.2f)
                .AddTo(model, 9, new Vector3(0, 0, i * 14));
        }
    });

    /// <summary>A roller so low that the board never counts as having taken off.</summary>
    public static readonly LevelObjectKind Wave = new("Jumps/Wave", model => new SnowShape { Flare = 3, FaceShade = 1 }
        .ToHeight(0.36f).Curve(0, 20).Knuckle().Curve(-3.5f, 20).ToHeight(-0.2f).AddTo(model, 10));

    public static readonly LevelObjectKind QuarterPipe = new("Jumps/QuarterPipe", model =>
        PipeWall(7, flare: 0.55f).AddTo(model, 22));

    public static readonly LevelObjectKind HalfPipe = new("Jumps/HalfPipe", model =>
    {
        const float Length = 80;

        // The walls rise gently at both ends, so that a rider who misses the mouth rides up onto them.
        foreach (var side in new[] { -1, 1 })
            PipeWall(6, flare: 3.6f).AddTo(model, Length, new Vector3(side * 4, 0, Length / 2), side * 90);
        model.SnapEndToEnd(new Vector3(0, 0, Length));
    });

    public static LevelObjectKind[] All =>
        [SmallKicker, MediumKicker, LargeKicker, SmallLanding, LargeLanding, TableTop, Hip, Rollers, Wave, QuarterPipe, HalfPipe];

    // The dyed straight before the lip lets the board settle, so that it leaves without a pitch.
    private static SnowShape Kicker(float degrees, float radius, float straight) =>
        new SnowShape { FaceShade = 1 }.Curve(degrees, radius).Straight(0.3f).DyeLine(straight).Drop(58);

    private static SnowShape Landing(float height) => new SnowShape { Flare = 1.1f }
        .Curve(20, 5).ToHeight(height - 0.2f).Curve(0, 4).Straight(1).Knuckle()
        .Curve(-11, 12).ToHeight(0.25f).Curve(-4, 20).ToHeight(-0.3f);

    private static SnowShape PipeWall(float radius, float flare) =>
        new SnowShape { Flare = flare }.Curve(80, radius).DyeLine().Corner(0).Straight(3.5f).Drop(42);
}
