namespace Brimfrost.Assets;

/// <summary>
/// The measurements that gear models and poses agree on, in metres and degrees, in the rest pose of the <see cref="Skeleton"/>.
/// Everything touches the snow at y = 0.
/// </summary>
public static class Equipment
{
    /// <summary>Between the middles of the two feet at rest. Boots and bindings are modelled there, toes toward +z.</summary>
    public const float FootSpacing = 0.28f;
    /// <summary>How far the middle of a boot lies ahead of its ankle.</summary>
    public const float FootCentre = 0.06f;
    public const float FootLength = 0.31f;

    // The snowboard is centred on the origin and lies along x: nose toward +x, toe edge toward +z. "snowboard" carries it,
    // and beyond BoardFlexStart each end blends over to "left_snowboard_flex" (tail) or "right_snowboard_flex" (nose).
    public const float BoardLength = 1.54f;
    public const float BoardWaistWidth = 0.255f;
    public const float BoardTipWidth = 0.30f;
    public const float BoardThickness = 0.014f;
    public const float BoardTipRise = 0.06f;
    public const float BoardFlexStart = 0.38f;
    public const float StanceWidth = 0.54f;
    /// <summary>How far each foot is turned outward on the board.</summary>
    public const float StanceAngle = 12;

    // A ski is centred on its "ski" bone and lies along z. Beyond SkiFlexStart it blends over to "ski_nose" or "ski_tail".
    public const float SkiLength = 1.72f;
    public const float SkiWaistWidth = 0.095f;
    public const float SkiTipWidth = 0.125f;
    public const float SkiThickness = 0.016f;
    public const float SkiTipRise = 0.06f;
    public const float SkiFlexStart = 0.28f;

    /// <summary>From the middle of the grip, which is the "pole" bone, to the tip. At rest the tip lies toward -z.</summary>
    public const float PoleLength = 1.0f;

    // The scooter points along +z. "scooter_deck" carries the deck, neck and rear wheel, "scooter_bar" the bar, fork and
    // front wheel; both turn about the steering axis, which runs from the front axle through the headset to the bar.
    public const float ScooterWheelRadius = 0.055f;
    public const float ScooterDeckTop = 0.085f;
    public const float ScooterDeckWidth = 0.13f;
    public const float ScooterDeckFront = 0.24f;
    public const float ScooterDeckRear = -0.30f;
    public const float ScooterBarWidth = 0.58f;
    public const float ScooterRunnerWidth = 0.14f;

    public static readonly Vector3 ScooterRearAxle = new(0, ScooterWheelRadius, -0.29f);
    public static readonly Vector3 ScooterFrontAxle = new(0, ScooterWheelRadius, 0.40f);
    public static readonly Vector3 ScooterBarCentre = new(0, 0.93f, 0.295f);
    public static readonly Vector3 ScooterHeadset = Vector3.Lerp(ScooterFrontAxle, ScooterBarCentre, 0.22f);
    public static readonly Vector3 ScooterSteeringAxis = Vector3.Normalize(ScooterBarCentre - ScooterFrontAxle);

    /// <summary>How much a point of a board or ski follows its flex bone, by its distance from the middle.</summary>
    public static float FlexShare(float along, float flexStart) =>
        Maths.SmoothStep(flexStart - 0.04f, flexStart + 0.30f, MathF.Abs(along));

    /// <summary>The middle of a handle; side is -1 for the left, +1 for the right.</summary>
    public static Vector3 ScooterGrip(int side) => ScooterBarCentre + new Vector3(side * (ScooterBarWidth / 2 - 0.06f), 0, 0);

    /// <summary>A fist closed round a handle has its knuckles forward and a little down.</summary>
    public static Quaternion ScooterHandRotation(int side) => Skeleton.HandRotation(side, new(0, -0.6f, 0.8f), Vector3.Down);

    public static Vector3 ScooterWrist(int side) => ScooterGrip(side) - ScooterHandRotation(side) * Skeleton.GripOffset(side);
}
