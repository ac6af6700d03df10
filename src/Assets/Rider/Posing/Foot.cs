namespace Brimfrost.Assets;

/// <summary>Where a foot, with its ski if it has one, is in a <see cref="Posture"/>.</summary>
internal abstract record Foot
{
    /// <summary>Stands with the middle of the ski's base, or of the sole, at a place.</summary>
    public static Foot At(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        new Standing(new(x, y, z, pitch, yaw, roll), IsOnDeck: false);

    /// <summary>Stands on the scooter's deck, this many metres ahead of its middle.</summary>
    public static Foot OnDeck(float along, float yaw) =>
        new Standing(new(0, Equipment.ScooterDeckTop, along, Yaw: yaw), IsOnDeck: true);

    /// <summary>Hangs from the hip by joint angles in degrees, so that the ankle stays as a stiff boot holds it.</summary>
    /// <param name="lift">Of the thigh toward the chest.</param>
    /// <param name="spread">Of the thigh away from the other.</param>
    /// <param name="twist">Of the thigh about itself; a bent leg's foot swings toward the other leg.</param>
    /// <param name="toeOut">Of the foot about the shin.</param>
    public static Foot Hang(float lift, float knee, float spread = 0, float twist = 0, float toeOut = 0) =>
        new Hanging(lift, knee, spread, twist, toeOut);

    internal sealed record InBinding : Foot;

    internal sealed record Standing(Place Place, bool IsOnDeck) : Foot;

    internal sealed record Hanging(float Lift, float Knee, float Spread, float Twist, float ToeOut) : Foot;
}
