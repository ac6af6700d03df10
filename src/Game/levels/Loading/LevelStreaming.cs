/*
 * Keeps a list of managed objects and creates or destroys each by its distance from the player
 * cameras, tested in Update. Add hands out an id, which is the place in the list and holds until
 * RemoveAll; OnShow uses it to hook in code that runs on each later creation. An entry remembers
 * its live instance and, if the template asks for it, the pose it had when hidden.
 */
namespace Brimfrost.Game;

/// <summary>Creates the level objects that ask for it when a camera comes near, and destroys them when all have gone.</summary>
public sealed class LevelStreaming : Component
{
    private readonly List<ManagedObject> managed = [];

    public static LevelStreaming? Current { get; private set; }

    /// <param name="create">Makes the object under the given parent.</param>
    /// <returns>The id of the managed object.</returns>
    public int Add(Vector3 position, LE_Object template, Func<Transform, LE_Object> create)
    {
        managed.Add(new ManagedObject(position, template, create));
        return managed.Count - 1;
    }

    public void OnShow(int id, Action<LE_Object> handler) => managed[id].Shown += handler;

    /// <summary>
    /// Takes no account of distance; a later Update can hide those beyond their far range again.
    /// </summary>
    public void ShowAll() => managed.ForEach(entry => entry.Show(Transform));

    public void RemoveAll()
    {
        managed.ForEach(entry => entry.Hide());
        managed.Clear();
    }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable() => Current = null;

    protected override void Update()
    {
        for (var id = 0; id < managed.Count; id++)
        {
            var entry = managed[id];
            // Adding the id spreads the tests over the frames: at a frequency of 15, id 0 is
            // tested on frame 30 and id 1 on frames 29 and 44. Max keeps a frequency of 0 from
            // dividing by zero.
            if ((Time.FrameCount + id) % Math.Max(entry.Template.LevelStreamingUpdateFrequency, 1) != 0)
                continue;

            var distance = PlayerCameras.DistanceTo(entry.Position);
            var (near, far) = entry.Range;
            // Between near and far nothing changes: with 80 and 100, an object at 90 stays as it
            // is.
            if (distance < near)
                entry.Show(Transform);
            else if (distance > far)
                entry.Hide();
        }
    }

    private sealed record ManagedObject(Vector3 Position, LE_Object Template, Func<Transform, LE_Object> Create)
    {
        private SceneObject? instance;
        private (Vector3 Position, Quaternion Rotation, Vector3 Scale)? lastPose;

        public event Action<LE_Object>? Shown;

        public (float Near, float Far) Range => GameControl.IsLevelEditor
            ? (Template.LevelStreamingInstantiateDistanceInEditor, Template.LevelStreamingDestroyDistanceInEditor)
            : (Template.LevelStreamingInstantiateDistance, Template.LevelStreamingDestroyDistance);

        public void Show(Transform parent)
        {
            if (instance.IsAlive())
                return;

            var created = Create(parent);
            instance = created.SceneObject;
            // Restored before Shown is raised, so that handlers find the object in its final pose.
            if (lastPose is { } pose)
                (created.Transform.Position, created.Transform.Rotation, created.Transform.LocalScale) = pose;
            Shown?.Invoke(created);
        }

        public void Hide()
        {
            // An instance destroyed elsewhere has no pose to read, so the one cached earlier is
            // kept.
            if (instance.IsAlive() && Template.IsTransformationCachedOnDestroyWhenLevelStreaming)
                lastPose = (instance.Transform.Position, instance.Transform.Rotation, instance.Transform.LocalScale);
            instance?.Destroy();
            instance = null;
        }
    }
}
