using Jitter2;

namespace Brimfrost.Engine;

/// <summary>
/// Runs the physics steps. The solver knows bodies and joints but no shapes: contacts are found here, ahead of the motion, so
/// that a thin board neither sinks into a slope nor trips on the seams of one.
/// </summary>
internal sealed class PhysicsWorld : IDisposable
{
    // The solver takes a gap under 0.02 for closed, which would leave a board hovering. It is told gaps this many times as wide,
    // and to close only that fraction of them.
    private const float GapMagnification = 50;

    private readonly Queue<Collider> staleColliders = [];
    private readonly List<Contact> contacts = new(256);
    private readonly ContactTracker tracker = new();

    // Parents before their children, which is the order in which their poses have to be shown.
    private readonly List<Simulation> bodies = [];

    public PhysicsWorld()
    {
        // Forces are applied before the contacts are sought, so that these see the motion that they have to stop. There
        // are no sub-steps: each would close only a part of a gap, and so spread one impact over several steps.
        Solver = new World
        {
            Gravity = default,
            SolverIterations = (16, 8),
            PersistentContactManifold = false,
            CcdRelaxationFactor = 1 / GapMagnification,
        };
        Solver.NullBody.Friction = 0;
    }

    public World Solver { get; }

    public ObstacleTree Obstacles { get; } = new();

    public LayerTable Layers { get; } = new();

    public List<TerrainCollider> Terrains { get; } = [];

    public void Dispose() => Solver.Dispose();

    public void Add(Simulation body)
    {
        var firstChild = bodies.FindIndex(other => other.Body.Transform.IsChildOf(body.Body.Transform));
        bodies.Insert(firstChild < 0 ? bodies.Count : firstChild, body);
    }

    public void Remove(Simulation body)
    {
        bodies.Remove(body);
        tracker.Forget(body.Body);
    }

    public void RefreshLater(Collider collider) => staleColliders.Enqueue(collider);

    public void RefreshColliders()
    {
        foreach (var terrain in Terrains)
            terrain.FollowData();
        while (staleColliders.TryDequeue(out var collider))
            collider.Refresh();
    }

    public void Step()
    {
        RefreshColliders();
        if (bodies.Count == 0)
            return;

        contacts.Clear();
        foreach (var body in bodies)
            body.BeginStep();
        foreach (var body in bodies)
            body.Prepare(contacts);
        foreach (var body in bodies)
        {
            foreach (var joint in body.Body.Joints)
                joint.Attach(Solver);
        }

        // A pair of ids holds only a few points, so each contact gets a pair of its own.
        for (var i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            var body = contact.Shape.Body.Simulation!.Leader.SolverBody;
            body.Friction = contact.Shape.Collider.Material.Friction;
            Solver.RegisterContact(
                body.RigidBodyId, ulong.MaxValue - (ulong)i, Solver.NullBody, body,
                contact.Point - contact.Normal * SolverGap(contact), contact.Point, contact.Normal);
        }

        Solver.Step(Time.FixedDeltaTime, multiThread: false);
        foreach (var body in bodies)
            body.EndStep();
        tracker.Report(contacts);
    }

    /// <summary>Places the objects between their last two steps, so that they move smoothly at any frame rate.</summary>
    public void ShowPoses()
    {
        foreach (var body in bodies)
            body.Show(Time.StepFraction);
    }

    private static float SolverGap(in Contact contact) => contact.Gap switch
    {
        > 0 => contact.Gap * GapMagnification,

        // The solver undoes a fifth of an overlap in a step: too slow for a plate that meets a step at speed.
        < -Contact.Skin and > -Obstacle.StepHeight when contact.Shape.Plate != null => contact.Gap * 3,
        _ => contact.Gap,
    };
}
