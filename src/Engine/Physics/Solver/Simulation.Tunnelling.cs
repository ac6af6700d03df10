namespace Brimfrost.Engine;

// Contacts foresee the motion with which a step begins. A fast body that one surface deflects into another meets the second
// unforeseen, so after each step the path of every collider's centre is checked as well.
internal sealed partial class Simulation
{
    private const int MaxCorrections = 3;

    // The last pose that was reached without crossing a surface; none after a teleport.
    private BodyPose? safePose;

    private void MarkSafePoses()
    {
        if (safePose == null || Follower is { safePose: null })
            AcceptPoses();
    }

    private void AcceptPoses()
    {
        safePose = Pose;
        Follower?.safePose = Follower.Pose;
    }

    private void KeepOutOfObstacles()
    {
        for (var corrections = 0; FindCrossing(out var normal, out var depth) ||
            Follower?.FindCrossing(out normal, out depth) == true; corrections++)
        {
            var givesUp = corrections == MaxCorrections;
            Pose = givesUp ? safePose!.Value : Pose with { Position = Pose.Position + normal * (depth + Contact.Skin) };
            SetVelocity(Velocity - normal * MathF.Min(Vector3.Dot(Velocity, normal), 0), AngularVelocity);
            CarryFollower();
            if (givesUp)
                break;
        }

        AcceptPoses();
    }

    /// <summary>Finds a surface that a collider's centre has passed through, and how far behind it the centre now is.</summary>
    private bool FindCrossing(out Vector3 normal, out float depth)
    {
        foreach (var shape in Shapes)
        {
            Vector3 from = shape.CenterAt(safePose!.Value), to = shape.CenterAt(Pose);
            if (!Crosses(shape, from, to, out var hit))
                continue;

            // A plate may take the way over a low step, and is then put on top of it.
            var lift = Pose.Rotation * Vector3.Up * Obstacle.StepHeight;
            var climbs = shape.Plate != null && !Crosses(shape, from, from + lift, out _) &&
                !Crosses(shape, from + lift, to + lift, out _);
            if (climbs && !Crosses(shape, to + lift, to, out hit))
                continue;

            (normal, depth) = (hit.Normal, Vector3.Dot(hit.Point - to, hit.Normal));
            return true;
        }

        (normal, depth) = (default, 0);
        return false;
    }

    private bool Crosses(MovingShape shape, Vector3 from, Vector3 to, out RaycastHit hit)
    {
        var length = Vector3.Distance(from, to);
        return world.Obstacles.Raycast(from, (to - from) / length, length, world.Layers.HitBy(shape.Collider), out hit);
    }
}
