namespace Brimfrost.Assets;

/// <summary>
/// Furnishes a mountain. Places are given as on the <see cref="Assets.Piste"/>: metres down, and metres to the right.
/// </summary>
internal sealed partial class Resort
{
    private readonly List<LevelObjectRecord> objects = [];
    private readonly List<LinePoint> mainLine = [];

    public Resort(Piste piste, Landscape land)
    {
        Mountain = new Mountain(piste, land);
        var start = Mountain.At(0, 0);
        var lie = Quaternion.LookRotation(Mountain.At(2, 0) - start);
        Add(LevelObjects.StartPosition.At(start + Vector3.Up * 0.1f, lie));
        Mountain.Clear(start, Mountain.At(-20, 0), 14);
        mainLine.Add(new LinePoint(start, 0));
    }

    public Mountain Mountain { get; }

    public IReadOnlyList<LinePoint> MainLine => mainLine;

    /// <summary>Where the picture of the level is taken from, and what it looks at.</summary>
    public Viewpoint View { get; private set; }

    private Piste Piste => Mountain.Piste;

    public void Add(LevelObjectRecord record) => objects.Add(record with { Uid = objects.Count + 1 });

    /// <summary>Lays something that is ridden flat on the slope, pointing down the run.</summary>
    public void Feature(LevelObjectKind kind, float down, float side, Color? color = null)
    {
        const float Span = 9;
        var origin = Mountain.At(down, side);
        var heading = Piste.Heading(down + Span / 2);
        var along = Mountain.OnGround(origin + heading * Span) - origin;
        Add(kind.At(origin, Quaternion.LookRotation(along, Mountain.Normal(origin + heading * 3)), color));
        Mountain.Clear(Mountain.At(down - 15, side), Mountain.At(down + 35, side), 8);
    }

    /// <summary>Adds a feature that the main line leads straight over, at the given speed.</summary>
    public void FeatureOnLine(
        LevelObjectKind kind, float down, float side, float speed, Color? color = null, string jsonInfo = "")
    {
        Feature(kind, down, side, color);
        objects[^1] = objects[^1] with { JsonInfo = jsonInfo };
        var (origin, heading) = (objects[^1].Position, (objects[^1].Rotation * Vector3.Forward) with { Y = 0 });
        foreach (var metres in new[] { -16, 18 })
            LineTo(Mountain.OnGround(origin + heading * metres), speed);
    }

    /// <summary>Sprays a line on the snow, in pieces short enough to follow it.</summary>
    public void Dye(float fromDown, float fromSide, float toDown, float toSide)
    {
        var (start, end) = (Piste.Point(fromDown, fromSide), Piste.Point(toDown, toSide));
        var pieces = (int)MathF.Ceiling(Vector3.Distance(start, end) / (fromDown == toDown ? 10 : Mountain.CellSize));
        for (var i = 0f; i < pieces; i++)
        {
            var near = Mountain.OnGround(Vector3.Lerp(start, end, i / pieces));
            var far = Mountain.OnGround(Vector3.Lerp(start, end, (i + 1) / pieces));
            var lie = Quaternion.LookRotation(far - near, Mountain.Normal((near + far) / 2));
            Add(Markers.DyeLine.At(near, lie, scale: new Vector3(1, 1, Vector3.Distance(near, far))));
        }
    }

    /// <summary>A dashed line down the run: it shows the way from afar, and the speed from close by.</summary>
    public void Dashes(float from, float to, float side)
    {
        const float Dash = 3.9f, Period = 12;
        for (var end = to; end - Dash >= from; end -= Period)
            Dye(end - Dash, side, end, side);
    }

    /// <summary>Stands something upright. At a yaw of 0 it faces down the run.</summary>
    public void Prop(LevelObjectKind kind, float down, float side, Color? color = null, float yaw = 0, float scale = 1)
    {
        var facing = Quaternion.LookRotation(Piste.Heading(down)) * Quaternion.Euler(0, yaw, 0);
        Add(kind.At(Mountain.At(down, side), facing, color, new Vector3(scale)));
    }

    /// <summary>A flag on either hand, their cloths pointing outward.</summary>
    public void Flags(float down, float side, float apart, Color color, float scale = 1)
    {
        Prop(Markers.Flag, down, side + apart / 2, color, yaw: 0, scale);
        Prop(Markers.Flag, down, side - apart / 2, color, yaw: 180, scale);
    }

    /// <summary>Carries the main line on to a point, following the run's bends.</summary>
    public void Line(float down, float side, float speed) => LineTo(Mountain.At(down, side), speed);

    public void ViewFrom(float down, float side, float height, float targetDown, float targetSide = 0, float targetHeight = 0) =>
        View = new(
            Mountain.At(down, side) + Vector3.Up * height, Mountain.At(targetDown, targetSide) + Vector3.Up * targetHeight);

    public LevelContents ToContents() => new() { Terrains = [Mountain.ToBlock()], Objects = objects };

    private void LineTo(Vector3 end, float speed)
    {
        const float Step = 20;
        var start = mainLine[^1].Position;
        var (from, to) = (Piste.DownAt(start.Z), Piste.DownAt(end.Z));
        var steps = to - from > 2.2f * Step ? (int)((to - from) / Step) : 1;
        for (var i = 1; i <= steps; i++)
        {
            var (share, down) = ((float)i / steps, from + (to - from) * i / steps);
            var x = Piste.CenterX(down) + float.Lerp(start.X - Piste.CenterX(from), end.X - Piste.CenterX(to), share);
            var point = Mountain.OnGround(new Vector3(x, 0, float.Lerp(start.Z, end.Z, share)));
            Mountain.Clear(mainLine[^1].Position, point, 7);
            mainLine.Add(new LinePoint(point, speed));
        }
    }
}
