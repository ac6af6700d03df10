namespace Brimfrost.Game;

/// <summary>
/// Ties the copies of one object on all clients together. The owner sends its root's pose and the observed state, and the
/// others follow about a tenth of a second behind. A copy made outside the network, such as a preview, has no owner.
/// </summary>
public sealed partial class NetworkView : Component
{
    private static readonly List<NetworkView> Views = [];
    private static readonly StateStream Outgoing = new();

    public IStateStreamer? observed;

    [NotCopied]
    private PoseInterpolator? interpolator;

    [NotCopied]
    private byte jumps;

    /// <summary>Every view that has an owner.</summary>
    public static IReadOnlyList<NetworkView> All => Views;

    [field: NotCopied]
    public int ViewId { get; private set; }

    [field: NotCopied]
    public RoomPlayer? Owner { get; private set; }

    public bool IsMine => Owner is { IsLocal: true };

    public static NetworkView? Find(int viewId)
    {
        foreach (var view in Views)
            if (view.ViewId == viewId) return view;
        return null;
    }

    /// <summary>The owner has put the object somewhere else: the others jump there instead of gliding.</summary>
    public void MarkJump() => jumps++;

    internal static NetworkView? FindTemplate(string path) => Resources.Load<SceneObject>(path)?.GetComponent<NetworkView>();

    internal static void DestroyWhere(Predicate<NetworkView> condition)
    {
        foreach (var view in Views.FindAll(condition))
        {
            Views.Remove(view);
            view.SceneObject.Destroy();
        }
    }

    internal SceneObject Spawn(int viewId, RoomPlayer owner, Vector3 position, Quaternion rotation) =>
        SceneObject.Instantiate(null, copy =>
        {
            copy.Transform.SetPositionAndRotation(position, rotation);
            var view = copy.GetComponent<NetworkView>()!;
            (view.ViewId, view.Owner) = (viewId, owner);
            if (!owner.IsLocal) view.interpolator = new PoseInterpolator();
            Views.Add(view);
        });

    internal void SendState()
    {
        if (!IsMine) return;
        Outgoing.Clear();
        observed?.WriteState(Outgoing);
        Network.Client.SendState(
            ViewId, new ViewPose(Time.UnscaledNow, jumps, Transform.Position, Transform.Rotation), Outgoing.Bytes);
    }

    internal void Receive(in ViewPose pose, ReadOnlySpan<byte> values) => interpolator?.Add(pose, values);

    internal void FollowOwner()
    {
        if (interpolator is not { HasPose: true }) return;
        interpolator.Advance(Time.UnscaledDeltaTime);
        Transform.SetPositionAndRotation(interpolator.Position, interpolator.Rotation);
        while (interpolator.TakeDueRecord() is { } record) observed?.ReadState(record);
    }

    protected override void OnDestroy() => Views.Remove(this);
}
