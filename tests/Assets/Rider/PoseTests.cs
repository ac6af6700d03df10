/*
 * Puts each rig into its authored poses and measures the result: hands against the board, the
 * lowest point against the snow, skis and poles against the body, and poses against each other.
 * Most tests call Show for a state and then read bones or the baked mesh from Ridden before the
 * next state replaces it. Failures are gathered and go to AssertNone, so that one run names each
 * bad pose.
 */
namespace Brimfrost.Assets.Tests;

/// <summary>The authored poses, measured on the rider as it is drawn.</summary>
public class PoseTests : PosedRiderTest
{
    private static readonly int[] sides = [-1, 1];

    [Theory, InlineData(RigType.Skier, 30), InlineData(RigType.Snowboarder, 29)]
    public void A_hand_that_grabs_is_within_5_cm_of_the_board(RigType rig, int holdingHands)
    {
        Dress(rig);
        var gaps = new List<(string State, float Gap)>();
        foreach (var state in PoseNames.GrabAnimStateNames)
        {
            Show(state);
            var (posture, triangles) = (Moves.Of(rig)[state], Ridden().Chunk(3));
            // A mirrored posture describes its hands for the other side, so the right hand of the
            // drawn rider is looked up as the left one and the reverse.
            foreach (var side in sides.Where(side => posture.HandOn(posture.IsMirrored ? -side : side) is Hand.Holding))
            {
                var fist = Dummy.GetBone(Skeleton.Prefix(side) + "wrist")!.TransformPoint(Skeleton.GripOffset(side));
                // The gap is the distance to the nearest triangle edge. Pairs where both corners
                // are the same are included and count as that corner.
                gaps.Add((state, triangles.Min(corners => corners.Min(a => corners.Min(b => DistanceToEdge(fist, a, b))))));
            }
        }
        // The fixed count keeps the test from passing because no hand was found to be holding. It
        // changes when a pose gains or loses a holding hand.
        Assert.Equal(holdingHands, gaps.Count);
        AssertNone(gaps.Where(hand => hand.Gap > 0.05f));
    }

    [Theory, MemberData(nameof(Rigs))]
    public void Whatever_is_shown_on_the_ground_touches_the_snow_without_sinking(RigType rig)
    {
        Dress(rig);
        // A grab counts only if its parameters mark it for the ground. Other states count unless
        // they are airborne.
        var onGround = Moves.Of(rig).States.Keys.Where(state => PoseNames.IsGrab(state)
            ? Mixer.GetGrabParameters(PoseNames.GetGrabSlot(state)).onGround
            : !state.StartsWith("airborne_", StringComparison.Ordinal));
        // This query is lazy: each state is shown and measured while AssertNone runs through it.
        // The neutral pose must therefore be shown after that call.
        var heights = onGround.Select(state =>
        {
            Show(state);
            return (State: state, Lowest: Ridden().Min(vertex => vertex.Y));
        });
        // An edge may bite a little; a flat base may not.
        AssertNone(heights.Where(pose => pose.Lowest is > 0.02f or < -0.035f));
        Show(PoseNames.nuetralAnim);
        Assert.Equal(0, Ridden().Min(vertex => vertex.Y), 0.003f);
    }

    [Theory, MemberData(nameof(Rigs))]
    public void Nothing_sinks_into_the_snow_while_one_stance_blends_into_another(RigType rig)
    {
        Dress(rig);
        // The fixed seed makes a failure repeatable, and the change number in the message tells
        // which stance it was.
        var random = new Random(1);
        var faults = new List<string>();
        for (var change = 0; change < 40; change++)
        {
            Dummy.SetHorizontal(random.Next(-1, 2));
            (Dummy.crouch, Dummy.isBraking, Dummy.isButtering) = (random.Next(2) == 0, random.Next(4) == 0, random.Next(4) == 0);
            Dummy.ground.surface = random.Next(6) == 0 ? Ground.Surface.None : Ground.Surface.Snow;
            (Mixer.isGrounded, Mixer.ShowForward) = (Dummy.ground.IsGrounded, random.Next(4) > 0);
            if (random.Next(4) == 0)
                Dummy.PushRPC();
            for (var look = 0; look < 3; look++)
            {
                // Three looks 0.12 s apart leave 0.36 s for each change, so the mesh is also
                // measured partway through blends.
                Seconds(0.12);
                var lowest = Ridden().Min(vertex => vertex.Y);
                if (Mixer.isGrounded && lowest < -0.025f)
                    faults.Add($"change {change}: {lowest:0.000}");
            }
        }
        AssertNone(faults);
    }

    [Theory, MemberData(nameof(Rigs))]
    public void No_two_grabs_look_alike(RigType rig)
    {
        Dress(rig);
        var shapes = PoseNames.GrabAnimStateNames.Select(state =>
        {
            Show(state);
            // A point 0.2 in front of each bone moves when the bone turns, so poses that differ in
            // rotation alone also count as different. The arrays are built at once, because a
            // later Show moves the same bones.
            return (State: state, Points: Dummy.GetBones().Where(bone => !bone.Name.Contains("_ik_"))
                .Select(bone => bone.TransformPoint(Vector3.Forward * 0.2f)).ToArray());
        }).ToArray();
        // Taking the shapes before i compares each pair once and never a pose with itself. Two
        // poses are alike when no point is 0.25 or more apart.
        var alike = shapes.SelectMany((a, i) => shapes.Take(i)
            .Where(b => a.Points.Zip(b.Points, Vector3.Distance).Max() < 0.25f).Select(b => (a.State, b.State)));
        AssertNone(alike);
    }

    [Fact]
    public void No_ski_or_pole_passes_through_the_skier()
    {
        Dress(RigType.Skier);
        var piercings = new List<string>();
        foreach (var state in Moves.Of(RigType.Skier).States.Keys)
        {
            Show(state);
            Vector3[] trunk = [At("pelvis"), At("spine"), At("chest"), Vector3.Lerp(At("chest"), At("neck"), 0.6f), At("head")];
            foreach (var side in sides.Select(Skeleton.Prefix))
            {
                // A ski reaches half its length to either side of its bone, while a pole runs
                // backward from its bone at the grip.
                Check(side + "ski", -Equipment.SkiLength / 2, Equipment.SkiLength / 2);
                Check(side + "pole", -Equipment.PoleLength, 0);
            }

            void Check(string bone, float from, float to)
            {
                // Dividing by 40 for 41 points includes both ends of the ski or pole.
                var nearest = Enumerable.Range(0, 41)
                    .Select(i => Dummy.GetBone(bone)!.TransformPoint(Vector3.Forward * float.Lerp(from, to, i / 40f)))
                    .Min(point => trunk.Min(middle => Vector3.Distance(point, middle)));
                if (nearest < 0.17f)
                    piercings.Add($"{state} {bone} {nearest:0.00}");
            }
        }
        AssertNone(piercings);
    }

    [Fact]
    public void Every_pose_of_the_default_packs_and_the_menus_ships_with_the_game()
    {
        // Poses inside sequences are collected along with the main pose of each entry, since a
        // sequence loads them by the same kind of id.
        var wanted = Moves.Rigs.SelectMany(rig => new AnimationPack(rig).poses.Values
            .SelectMany(pose => (pose.parameters?.poseSequence.poseUrlids ?? []).Append(pose.urlid!))
            .Select(urlid => (urlid, rig)))
            .Concat([("xCqn5r", RigType.Skier), ("EO95eE", RigType.Snowboarder), ("xblg3m", RigType.Snowboarder),
            ("WSvzZz", RigType.Scooter)]);
        Assert.All(wanted, pose => Assert.Equal(pose.Item2, Resources.Require<PoseInfo>($"Poses/{pose.Item1}").rigType));
    }

    /// <summary>
    /// The nearest point is clamped to the edge. From (0,0,0) to (2,0,0), the point (3,0,0)
    /// projects to 6/4 = 1.5, is clamped to 1 and gives a distance of 1. Equal ends are handled
    /// apart, as they would divide zero by zero.
    /// </summary>
    private static float DistanceToEdge(Vector3 point, Vector3 a, Vector3 b) =>
        Vector3.Distance(point,
            a == b ? a : Vector3.Lerp(a, b, Maths.Clamp01(Vector3.Dot(point - a, b - a) / Vector3.DistanceSquared(a, b))));

    private static void AssertNone<T>(IEnumerable<T> faults)
    {
        // The faults are enumerated once, and their text doubles as the failure message.
        var list = string.Join('\n', faults);
        Assert.True(list.Length == 0, list);
    }
}
