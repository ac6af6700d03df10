namespace Brimfrost.Assets;

/// <summary>
/// A pose in a few words, which <see cref="PostureSolver"/> turns into bones. Everything is in the rider's own frame: facing
/// +z, right toward +x, the snow at y = 0. A snowboarder's nose is therefore at +x.
/// </summary>
internal sealed record Posture
{
    public Place Hips { get; init; } = new(0, 0.99f, 0);

    /// <summary>How far the chest is turned from the hips, in degrees.</summary>
    public (float Pitch, float Yaw, float Roll) Back { get; init; }

    /// <summary>Where the eyes look, in degrees, as far as the neck allows.</summary>
    public (float Pitch, float Yaw) Gaze { get; init; }

    public Hand LeftHand { get; init; } = Hand.Out(0.08f, -0.53f, 0.06f);
    public Hand RightHand { get; init; } = Hand.Out(0.08f, -0.53f, 0.06f);

    /// <summary>The same for both hands, each on its own side.</summary>
    public Hand Hands { init => LeftHand = RightHand = value; }

    public Foot LeftFoot { get; init; } = new Foot.InBinding();
    public Foot RightFoot { get; init; } = new Foot.InBinding();

    public Foot Feet { init => LeftFoot = RightFoot = value; }

    /// <summary>The snowboard or the scooter, moved from where it rests.</summary>
    public Place Board { get; init; }

    /// <summary>How far the ends of the board or skis bend upward, in degrees.</summary>
    public (float Nose, float Tail) Flex { get; init; }

    /// <summary>Degrees about a scooter's steering axis.</summary>
    public (float Deck, float Bar) Spin { get; init; }

    /// <summary>Turns the whole rider to the right, in degrees.</summary>
    public float Yaw { get; init; }

    /// <summary>Raises or lowers the whole rider until the lowest point of what is ridden touches the snow.</summary>
    public bool OnSnow { get; init; }

    /// <summary>Swaps left and right once everything else has been worked out.</summary>
    public bool IsMirrored { get; private init; }

    public Posture Mirrored() => this with { IsMirrored = !IsMirrored };

    public Hand HandOn(int side) => side < 0 ? LeftHand : RightHand;

    public Foot FootOn(int side) => side < 0 ? LeftFoot : RightFoot;
}
