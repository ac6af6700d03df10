namespace Brimfrost.Game;

/// <summary>
/// What the others in the room and the replay learn of a rider besides its pose: its input, speed and how it stands and rides.
/// A peer or a recording may hold any number, so <see cref="Character.ShowState"/> keeps each to what a rider can have.
/// </summary>
/// <param name="Input">Steering and lean, each −1 to 1.</param>
/// <param name="Speed">Along the board, in metres a second; negative when riding backwards.</param>
/// <param name="Pressing">A butter that shows, or a press on a rail or box; the rider shown takes it as buttering.</param>
public readonly record struct RiderState(
    Vector2 Input, float Speed, bool Crouch, int GrabId, bool SwitchLeft, Ground.Surface Surface,
    RailAnimations.RailState RailState, bool Braking, bool Pressing)
{
    // Metres a second.
    private const float FastestShownSpeed = 1000;

    public static RiderState Of(Character rider) => new(
        new Vector2(rider.Horizontal, rider.Vertical), rider.characterSpeedMagnitude, rider.crouch,
        rider.animationController.GrabId, rider.switchLeft, rider.ground.surface, rider.railAnimations.railState,
        rider.isBraking, (rider.isButtering && rider.CanShowButterAnimation) || rider.IsPressing);

    /// <summary>Reads the nine values in the order in which <see cref="Write"/> puts them.</summary>
    public static RiderState Read(StateStream stream) => new(
        stream.ReadVector2(), stream.ReadFloat(), stream.ReadBool(), stream.ReadInt(), stream.ReadBool(),
        (Ground.Surface)stream.ReadInt(), RailAnimations.IntToRailState(stream.ReadInt()), stream.ReadBool(),
        stream.ReadBool());

    public void Write(StateStream stream)
    {
        stream.Write(Input);
        stream.Write(Speed);
        stream.Write(Crouch);
        stream.Write(GrabId);
        stream.Write(SwitchLeft);
        stream.Write((int)Surface);
        stream.Write(RailAnimations.QuadStateToInt(RailState));
        stream.Write(Braking);
        stream.Write(Pressing);
    }

    /// <summary>The same state, with each number kept to what a rider can have.</summary>
    public RiderState Clamped() => this with
    {
        Input = Vector2.Clamp(Input, -Vector2.One, Vector2.One),
        Speed = Math.Clamp(Speed, -FastestShownSpeed, FastestShownSpeed),
        GrabId = Math.Clamp(GrabId, 0, PoseUtilities.NUM_GRAB_SLOTS),
        Surface = (Ground.Surface)Math.Clamp((int)Surface, 0, (int)Ground.Surface.Slide),
        RailState = RailAnimations.IntToRailState(RailAnimations.QuadStateToInt(RailState)),
    };
}
