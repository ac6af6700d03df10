/*
 * Checks the conventions and the arithmetic of transforms: the handedness of the world,
 * conversions between rotations, reparenting and tweened movement. Rotations are tried on random
 * angles and compared by the angle between them, because different Euler angles can describe the
 * same rotation.
 */
using CsCheck;

namespace Brimfrost.Engine.Tests;

public class TransformTests : EngineTest
{
    /// <summary>
    /// The pitch moves in steps of 22.5 degrees from -180 to 180, so that samples often hit exactly
    /// 90 or -90, where yaw and roll turn about the same axis and Euler angles are hardest to
    /// recover.
    /// </summary>
    private static readonly Gen<Vector3> Angles = Gen.Select(Gen.Int[-8, 8], Gen.Float[-360, 360], Gen.Float[-360, 360])
        .Select((x, y, z) => new Vector3(x * 22.5f, y, z));

    [Fact]
    public void The_world_is_left_handed()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        Assert.True(new SceneObject("eye").Add<Camera>().WorldToViewportPoint(new Vector3(1, 1, 5)) is { X: > 0.5f, Y: > 0.5f });
    }

    [Fact]
    public void Euler_angles_and_look_rotations_give_the_rotation_back() => Angles.Sample(angles =>
    {
        var rotation = Quaternion.Euler(angles);
        Assert.InRange(Quaternion.Angle(rotation, Quaternion.Euler(rotation.EulerAngles)), 0, 0.1f);
        Assert.InRange(
            Quaternion.Angle(rotation, Quaternion.LookRotation(rotation * Vector3.Forward, rotation * Vector3.Up)), 0, 0.1f);
    });

    [Fact]
    public void A_node_keeps_its_world_pose_under_a_new_parent_and_then_follows_it()
    {
        var (parent, child) = (new SceneObject("parent").Transform, new SceneObject("child").Transform);
        parent.SetPositionAndRotation(new Vector3(1, 2, 3), Quaternion.Euler(10, 80, 30));
        parent.LocalScale = new Vector3(2);
        child.Position = new Vector3(5, 0, 0);

        child.SetParent(parent);
        // Under a parent scaled by 2 the child's local scale must become 0.5 to keep its size in
        // the world.
        AssertNear(Vector3.One, child.WorldScale);
        AssertNear(Vector3.Forward, child.Forward);

        parent.Position += Vector3.Up;
        // The parent moves along the world's up, so its own rotation and scale must not alter the
        // child's shift of 1.
        AssertNear(new Vector3(5, 1, 0), child.Position);
    }

    [Fact]
    public void Chained_tweens_start_where_the_last_ended_and_die_with_their_target()
    {
        var node = new SceneObject("node").Transform;
        var completions = 0;
        var first = node.TweenPosition(Vector3.Up, 1).OnComplete(() => completions++);
        node.TweenPosition(Vector3.Right, 1).SetEase(Ease.Linear).After(first).OnComplete(() => completions++);

        Seconds(1.5);
        // Halfway through the second tween, Y has gone from 1 to 0.5. Had that tween taken its
        // start when it was created, Y would be 0.
        Assert.Equal(0.5f, node.Position.Y, 0.05f);
        node.SceneObject.Destroy();
        Seconds(1);
        // Only the first tween counts, as the second lost its target halfway.
        Assert.Equal(1, completions);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.InRange(Vector3.Distance(expected, actual), 0, 1e-4f);
}
