namespace Brimfrost.Server;

/// <summary>What a late joiner has to be told about one object.</summary>
internal sealed class NetworkedObject(Member owner, CreateObject creation, TimeProvider clock)
{
    private readonly Queue<RemoteCall> bufferedCalls = [];

    public Member Owner => owner;

    /// <summary>The owner answers each to everybody, out of its own allowance, which others must not be able to use up.</summary>
    public Allowance PositionRequests { get; } = new(clock, most: 4, perSecond: 2);

    public int ViewId => creation.ViewId;

    public ViewPose Pose { get; set; } = new(0, 0, creation.Position, creation.Rotation);

    public IEnumerable<RemoteCall> BufferedCalls => bufferedCalls;

    public CreateObject Creation() => creation with { Owner = owner.Actor, Position = Pose.Position, Rotation = Pose.Rotation };

    public void Buffer(RemoteCall call)
    {
        if (bufferedCalls.Count == RoomLimits.MaxBufferedCallsPerObject) bufferedCalls.Dequeue();
        bufferedCalls.Enqueue(call);
    }
}
