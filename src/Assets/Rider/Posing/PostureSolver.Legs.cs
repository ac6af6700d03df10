namespace Brimfrost.Assets;

internal sealed partial class PostureSolver
{
    // The forward lean of a ski boot's cuff, in degrees.
    private const float BootLean = 14;

    /// <returns>How many metres the foot falls short of its place.</returns>
    private float PlaceLeg(int side)
    {
        var leg = Limb.Leg(side);
        var (ankle, rotation, knee) = posture.FootOn(side) switch
        {
            Foot.Standing standing => Stand(standing, side),
            Foot.Hanging hanging => Hang(hanging, leg, side),
            _ => StandInBinding(leg, side),
        };
        figure.Reach(leg, ankle, knee);
        figure.Turn(leg.End, rotation);
        if (posture.FootOn(side) is Foot.Hanging)
            return 0;
        var shortfall = Shortfall(leg, ankle);
        hipShift += shortfall * 0.7f;
        return shortfall.Length();
    }

    private (Vector3 Ankle, Quaternion Rotation, Vector3 Knee) Stand(Foot.Standing foot, int side)
    {
        var ground = foot.IsOnDeck ? posture.Board : default;
        var rotation = ground.Rotation * foot.Place.Rotation;
        var height = Skeleton.AnkleHeight - (figure.Rig == RigType.Skier ? 0 : Skeleton.SoleHeight);
        var ankle = ground.Position + ground.Rotation * foot.Place.Position
            + rotation * new Vector3(0, height, -Equipment.FootCentre);
        // Feet in line on a deck need the knees apart, or the legs would cross.
        return (ankle, rotation, rotation * new Vector3(foot.IsOnDeck ? side * 0.3f : 0, 0.3f, 1));
    }

    /// <summary>Follows the same target and hint as the rider's own solver will, so that it finds nothing to correct.</summary>
    private (Vector3 Ankle, Quaternion Rotation, Vector3 Knee) StandInBinding(Limb leg, int side)
    {
        var binding = Skeleton.Prefix(side) + "snowboard_detached_binding_tech";
        var hint = figure.Position(Skeleton.Prefix(side) + "snowboard_ik_elbow");
        return (figure.Position(binding), figure.Rotation(binding), hint - figure.Position(leg.Upper));
    }

    private (Vector3 Ankle, Quaternion Rotation, Vector3 Knee) Hang(Foot.Hanging foot, Limb leg, int side)
    {
        var thigh = posture.Hips.Rotation * Quaternion.Euler(-foot.Lift, 0, side * foot.Spread)
            * Quaternion.Euler(0, side * foot.Twist, 0);
        var shin = thigh * Quaternion.Euler(foot.Knee, 0, 0);
        var ankle = figure.Position(leg.Upper) + thigh * Vector3.Down * leg.UpperLength + shin * Vector3.Down * leg.LowerLength;
        return (ankle + FootShift(side), shin * Quaternion.Euler(-BootLean, side * foot.ToeOut, 0),
            Quaternion.Slerp(thigh, shin, 0.5f) * Vector3.Forward);
    }
}
