namespace Brimfrost.Game;

/// <summary>Works out how the local rider's board stands across a rail or box, for the mixer to choose a stance.</summary>
public sealed class RailAnimations : Component
{
    // Steering beyond this chooses the stance in place of the board's angle.
    private const float SteeringThreshold = 0.3f;

    public Character character = null!;

    /// <summary>The stance across the rail or box, which the mixer shows; the state stream sets it on the others.</summary>
    public RailState railState = RailState.Quad2;

    public enum RailState
    {
        Quad1,
        Quad2,
        Quad3,
        Quad4,
    }

    /// <summary>The code that the state stream and replays carry.</summary>
    public static int QuadStateToInt(RailState quadState) =>
        quadState is >= RailState.Quad1 and <= RailState.Quad4 ? (int)quadState + 1 : 0;

    public static RailState IntToRailState(int railStateInt) =>
        railStateInt is >= 2 and <= 4 ? (RailState)(railStateInt - 1) : RailState.Quad1;

    /// <param name="yaw">The rail's heading seen from the board, 0 to 360 degrees.</param>
    internal static RailState Choose(float yaw, float steering, RailState previous) => yaw switch
    {
        < 180 when MathF.Abs(steering) > SteeringThreshold => steering > 0 ? RailState.Quad4 : RailState.Quad3,
        _ when MathF.Abs(steering) > SteeringThreshold => steering > 0 ? RailState.Quad2 : RailState.Quad1,
        > 270 => RailState.Quad1,
        > 180 => RailState.Quad2,
        > 90 => RailState.Quad3,
        > 0 => RailState.Quad4,
        _ => previous,
    };

    protected override void Update()
    {
        var (board, rail) = (character.turnController, character.turnController.GetRailTransform());
        if (!character.Controllable || !character.ground.OnRailOrBox || !rail.IsAlive())
            return;
        var yaw = (Quaternion.Conjugate(board.Transform.Rotation) * rail.Rotation).EulerAngles.Y;
        var steering = character.controls.player?.GetAxis(InputActionId.Horizontal) ?? 0;
        railState = Choose(yaw, steering, railState);
    }
}
