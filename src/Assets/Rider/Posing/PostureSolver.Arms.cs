/*
 * Sets each arm in every round of Solve, after PlaceTorso has turned the chest and PlaceLeg has
 * run. PlaceArm picks Swing, Hold or Grip by the kind of hand; these shrug the collar, reach with
 * the arm and turn the hand, and Hold ends in Grip once it has worked out where the wrist belongs.
 * What a hand still lacks goes to CloseGap, which changes only the shared lean, hip shift and foot
 * shifts. Those take effect when the next round places the torso and legs again, so one call never
 * closes the gap by itself.
 */
namespace Brimfrost.Assets;

internal sealed partial class PostureSolver
{
    // How far the fingers curl, in degrees at each joint.
    private const float RelaxedCurl = 22;
    private const float EdgeCurl = 48;
    private const float FistCurl = 78;

    /// <summary>
    /// In degrees. With Grip's share of 0.22 the cap bites from an angle of 100 degrees; with
    /// Swing's 0.12 even 180 degrees gives just 21.6.
    /// </summary>
    private const float LongestCollarTurn = 22;

    /// <summary>The way that the shoulders face, seen from above.</summary>
    private Quaternion Heading
    {
        get
        {
            // Only the x and z of the chest's right-hand axis count, so pitch and roll drop out.
            // An axis that points to -z gives atan2(1, 0), a yaw of 90 degrees.
            var right = figure.Rotation("chest") * Vector3.Right;
            return Quaternion.Euler(0, MathF.Atan2(-right.Z, right.X) * Maths.RadToDeg, 0);
        }
    }

    /// <summary>
    /// Postures store x as outward for both hands: 0.2 stays 0.2 on the right and becomes -0.2 on
    /// the left.
    /// </summary>
    private static Vector3 OnSide(int side, Vector3 outward) => outward with { X = side * outward.X };

    /// <returns>How many metres the hand falls short of what it holds.</returns>
    private float PlaceArm(int side)
    {
        var (hand, arm, prefix) = (posture.HandOn(side), Limb.Arm(side), Skeleton.Prefix(side));
        var elbow = figure.Rotation("chest") * OnSide(side, hand.Elbow);
        var pole = Heading * OnSide(side, hand.Pole);
        // Clears the shrug of the round before. The shoulder hangs from the collar, so the goals
        // and angles measured from it below would otherwise drift from round to round.
        figure.TurnLocally(prefix + "collar", Quaternion.Identity);
        var shortfall = hand switch
        {
            Hand.Loose loose => Swing(side, figure.Position(arm.Upper) + Heading * OnSide(side, loose.Offset), elbow, pole),
            Hand.Holding holding => Hold(side, holding, elbow),
            _ => Grip(side, figure.Position(prefix + "scooter_ik_target"),
                figure.Rotation("scooter_bar") * Equipment.ScooterHandRotation(side),
                figure.Position(prefix + "scooter_ik_elbow") - figure.Position(arm.Upper)),
        };

        var wrist = figure.Rotation(arm.End);
        // Takes the shortest turn that brings the hand's backward axis onto the pole direction, so
        // it has to follow the final turn of the wrist.
        figure.Turn(prefix + "pole", Quaternion.FromToRotation(wrist * -Vector3.Forward, pole) * wrist);
        // A skier's fist stays closed even while holding an edge, because the rig test comes
        // first.
        Curl(side,
            figure.Rig == RigType.Skier || hand is Hand.Steering ? FistCurl : hand is Hand.Holding ? EdgeCurl : RelaxedCurl);
        if (shortfall != Vector3.Zero)
            CloseGap(side, shortfall);
        return shortfall.Length();
    }

    private Vector3 Swing(int side, Vector3 goal, Vector3 elbow, Vector3 pole)
    {
        var arm = Limb.Arm(side);
        Shrug(side, goal, 0.12f);
        figure.Reach(arm, goal, elbow);

        // A bare hand turns its palm down; a fist turns its little finger toward the tip of the pole.
        var forearm = figure.Rotation(arm.Middle);
        // Body bones rest unrotated, so turning the rest direction by the forearm's rotation gives
        // where the fingers point now.
        var fingers = forearm * Skeleton.ArmDirection(side);
        var palm = figure.Rig == RigType.Skier ? Vector3.Cross(fingers, pole) * -side : Vector3.Down;
        // The share fades as the palm direction lines up with the fingers, where no roll of the
        // wrist could meet it. A bare hand pointing 45 degrees down gets 0.7 * 0.71, about 0.5;
        // one pointing straight down gets 0 and just continues the forearm.
        var share = 0.7f * Vector3.ProjectOnPlane(palm, fingers).Length() / MathF.Max(palm.Length(), 1);
        figure.Turn(arm.End, Quaternion.Slerp(forearm, Skeleton.HandRotation(side, fingers, palm), share));
        // A loose hand has nothing to hold, so it never pulls the body along.
        return Vector3.Zero;
    }

    private Vector3 Hold(int side, Hand.Holding hand, Vector3 elbow)
    {
        var point = figure.Position(hand.Bone, hand.Point);
        var facing = figure.Rotation(hand.Bone) * hand.Facing;
        var approach = (point - figure.Position(Limb.Arm(side).Upper)).Normalized;
        // The hand continues the arm, bent at the wrist just enough to come round the edge.
        var rotation = Skeleton.HandRotation(side, approach - 0.5f * Vector3.Project(approach, facing), -facing);
        // The middle of the fist, not the wrist, must land on the point, so the wrist is set back
        // by the turned grip offset.
        return Grip(side, point - rotation * Skeleton.GripOffset(side), rotation, elbow);
    }

    private Vector3 Grip(int side, Vector3 wrist, Quaternion rotation, Vector3 elbow)
    {
        var arm = Limb.Arm(side);
        Shrug(side, wrist, 0.22f);
        figure.Reach(arm, wrist, elbow);
        figure.Turn(arm.End, rotation);
        // Measured after the shrug, which has already moved the shoulder.
        return Shortfall(arm, wrist);
    }

    /// <summary>The shoulder follows the hand a part of the way.</summary>
    private void Shrug(int side, Vector3 goal, float share)
    {
        var arm = Limb.Arm(side);
        // The collar turns relative to the chest, so the goal is brought into the chest's frame,
        // where the arm's rest direction applies.
        var wanted = Quaternion.Conjugate(figure.Rotation("chest")) * (goal - figure.Position(arm.Upper));
        var degrees = MathF.Min(share * Vector3.Angle(arm.Direction, wanted), LongestCollarTurn);
        figure.TurnLocally(Skeleton.Prefix(side) + "collar", Quaternion.AngleAxis(degrees, Vector3.Cross(arm.Direction, wanted)));
    }

    private void Curl(int side, float degrees)
    {
        var (prefix, palm) = (Skeleton.Prefix(side), Skeleton.PalmNormal(side));
        // This axis swings the fingers toward the palm. The fingertips hang from the fingers, so
        // the two turns add up: 78 degrees at each joint bends the tips by 156.
        var curl = Quaternion.AngleAxis(degrees, Vector3.Cross(Skeleton.ArmDirection(side), palm));
        figure.TurnLocally(prefix + "fingers", curl);
        figure.TurnLocally(prefix + "fingertips", curl);
        figure.TurnLocally(prefix + "thumb", Quaternion.AngleAxis(degrees * 0.6f, Vector3.Cross(Vector3.Forward, palm)));
    }

    private void CloseGap(int side, Vector3 shortfall)
    {
        var toShoulder = figure.Position(Limb.Arm(side).Upper) - figure.Position("pelvis");
        // The turn in radians, as a vector along its axis, that would carry the shoulder across
        // the gap. A gap of 0.1 m square to a 0.5 m lever gives 0.2, of which the lean takes 0.3,
        // about 3.4 degrees.
        var turn = Vector3.Cross(toShoulder, shortfall) / toShoulder.LengthSquared();
        lean = Quaternion.AngleAxis(0.3f * turn.Length() * Maths.RadToDeg, turn) * lean;

        var ski = posture.HandOn(side) is Hand.Holding { Bone: var bone } && figure.Rig == RigType.Skier
            ? MathF.Sign(Skeleton.RestPosition(bone).X)
            : 0;
        // The shortfall points from the hand to its goal, so the held ski's foot moves against it
        // and the hips move with it. Hang alone reads the foot shift, so it draws in only a
        // hanging leg.
        if (ski != 0)
            FootShift(ski) -= shortfall * 0.2f;
        else
            hipShift += shortfall * 0.2f;
    }
}
