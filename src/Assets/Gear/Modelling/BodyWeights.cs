using static Brimfrost.Assets.Sculpt;

namespace Brimfrost.Assets;

/// <summary>
/// How the skeleton moves each point of the resting body. Garments share these fields, so that layers which lie over each other
/// at rest bend alike and neither part nor poke through. Limbs are those of the right side.
/// </summary>
internal static class BodyWeights
{
    public static readonly Vector3 Shoulder = Skeleton.RestPosition("right_shoulder");
    public static readonly Vector3 AlongArm = Skeleton.ArmDirection(1);
    public static readonly Vector3 BackOfArm = -Skeleton.PalmNormal(1);

    /// <summary>Metres from the shoulder, along the arm.</summary>
    public static readonly float Elbow = Reach(Skeleton.RestPosition("right_elbow"));
    public static readonly float Wrist = Reach(Skeleton.RestPosition("right_wrist"));
    public static readonly float KneeHeight = Skeleton.RestPosition("right_knee").Y;

    public static float Reach(Vector3 point) => Vector3.Dot(point - Shoulder, AlongArm);

    public static Func<Vector3, Influence> Rigid(string bone) => _ => Influence.Of(bone);

    /// <summary>The trunk and both arms, down to a hem that rides on the thighs.</summary>
    public static Influence UpperBody(Vector3 p)
    {
        if (p.X < 0) return UpperBody(Mirror(p)).Mirrored();

        float fromArm = (p - Shoulder - AlongArm * Reach(p)).Length();
        float arm = Ramp(0.12f, 0.27f, p.X) * Ramp(0.175f, 0.105f, fromArm);
        return Trunk(p).Toward("right_collar", Ramp(0.04f, 0.17f, p.X) * Ramp(1.30f, 1.48f, p.Y)).Toward(Arm(p), arm);
    }

    public static Influence Arm(Vector3 p)
    {
        float reach = Reach(p);
        return Influence.Of("right_shoulder")
            .Toward("right_elbow", Hinge(reach - Elbow, 0.07f))
            .Toward("right_wrist", Ramp(Wrist - 0.04f, Wrist + 0.025f, reach));
    }

    public static Influence Hand(Vector3 p) => Arm(p)
        .Toward("right_fingers", Ramp(Wrist + 0.078f, Wrist + 0.112f, Reach(p)))
        .Toward("right_fingertips", Ramp(Wrist + 0.125f, Wrist + 0.152f, Reach(p)));

    public static Influence Leg(Vector3 p) => Trunk(p)
        .Toward("right_knee", Hinge(KneeHeight - p.Y, 0.10f))
        .Toward("right_ankle", Ramp(0.27f, 0.14f, p.Y))
        .Toward("right_heel", Ramp(0.13f, 0.06f, p.Y));

    /// <summary>The jaw belongs to the head although it hangs lower than the nape.</summary>
    public static Influence Head(Vector3 p) => Influence.Of("chest")
        .Toward("neck", Ramp(1.50f, 1.57f, p.Y))
        .Toward("head", Ramp(1.56f, 1.62f, p.Y + 0.45f * p.Z));

    private static float Hinge(float pastJoint, float reach) => Ramp(-reach, reach, pastJoint);

    private static Influence Trunk(Vector3 p)
    {
        // The seat stays with the pelvis further down than the lap does, which keeps it round in a crouch.
        float seat = 0.075f * Ramp(0.05f, -0.12f, p.Z);
        float ownThigh = float.Lerp(Ramp(-0.09f, 0.09f, p.X), 1, Ramp(0.80f, 0.70f, p.Y));
        var thighs = Influence.Of("left_hip").Toward("right_hip", ownThigh);
        return Influence.Of("pelvis")
            .Toward("spine", Ramp(1.02f, 1.20f, p.Y))
            .Toward("chest", Ramp(1.19f, 1.38f, p.Y))
            .Toward(thighs, Ramp(1.07f - seat, 0.83f - seat, p.Y));
    }
}
