namespace Brimfrost.Engine;

/// <summary>
/// A solid shape. Under a simulated <see cref="Rigidbody"/> it moves with that body; otherwise it is an obstacle, which follows
/// its transform under any scale. Its object's layer decides what it meets.
/// </summary>
public abstract class Collider : Component
{
    // A matrix that squashes space more than this has no usable inverse.
    private const float LeastVolume = 1e-12f;

    [NotCopied]
    private readonly List<Obstacle> obstacles = [];

    [NotCopied]
    private MovingShape? shape;

    [NotCopied]
    private bool isStale;

    /// <summary>Counts while the collider is the one that moves.</summary>
    public PhysicsMaterial Material { get; set; } = new(0.6f);

    /// <summary>Round what the collider stands in the way of, in world space; null while it blocks nothing, as on a body.</summary>
    public Bounds? ObstacleBounds
    {
        get
        {
            Physics.World.RefreshColliders();
            Bounds? around = null;
            foreach (var obstacle in obstacles)
            {
                var (min, max) = (obstacle.WorldBoundingBox.Min, obstacle.WorldBoundingBox.Max);
                var box = new Bounds(new Vector3(min.X, min.Y, min.Z), new Vector3(max.X, max.Y, max.Z));
                around = around?.Union(box) ?? box;
            }

            return around;
        }
    }

    /// <summary>Drops the geometry, which is made again before the next step or ray.</summary>
    internal void Rebuild()
    {
        Withdraw();
        shape = null;
        RefreshLater();
    }

    internal void Refresh()
    {
        isStale = false;
        Withdraw();
        if (!IsRunning)
            return;

        if (GetComponentInParent<Rigidbody>() is { Simulation: { } simulation } body)
        {
            shape ??= CreateShape(body);
            if (shape != null)
                simulation.Shapes.Add(shape);
        }
        else if (MathF.Abs(Transform.LocalToWorld.GetDeterminant()) > LeastVolume)
        {
            AddObstacles();
        }
    }

    protected override void Awake() => Transform.Moved += OnMoved;

    protected override void OnEnable() => RefreshLater();

    protected override void OnDisable() => Withdraw();

    protected override void OnDestroy() => Transform.Moved -= OnMoved;

    private protected abstract void AddObstacles();

    /// <summary>Spheres that stand in for the shape while it moves, around its object's origin and with its scale.</summary>
    private protected abstract IEnumerable<Probe> CreateProbes(Vector3 scale);

    /// <summary>For a shape that slides on its underside.</summary>
    private protected virtual Hull? CreatePlate(Vector3 scale) => null;

    private protected void Add(Obstacle obstacle)
    {
        if (Physics.World.Obstacles.Add(obstacle))
            obstacles.Add(obstacle);
    }

    private protected void Remove(Obstacle obstacle)
    {
        if (obstacles.Remove(obstacle))
            Physics.World.Obstacles.Remove(obstacle);
    }

    private protected void Change<T>(ref T field, T value)
    {
        field = value;
        Rebuild();
    }

    private void OnMoved()
    {
        if (shape == null)
            RefreshLater();
    }

    private void RefreshLater()
    {
        if (isStale || !IsRunning)
            return;

        isStale = true;
        Physics.World.RefreshLater(this);
    }

    private void Withdraw()
    {
        shape?.Body.Simulation?.Shapes.Remove(shape);
        foreach (var obstacle in obstacles)
            Physics.World.Obstacles.Remove(obstacle);
        obstacles.Clear();
    }

    private MovingShape? CreateShape(Rigidbody body)
    {
        var pose = BodyPose.Of(body.Transform).Inverse.ToWorld(BodyPose.Of(Transform));
        var scale = Transform.WorldScale;
        Probe[] probes = [.. CreateProbes(scale).Distinct().Select(probe => probe with { Center = pose.ToWorld(probe.Center) })];
        return probes is [] ? null : new MovingShape(this, body, probes, CreatePlate(scale)?.Placed(pose));
    }
}
