namespace Brimfrost.Driver;

/// <summary>
/// Rides a line as a good player would, by a gamepad alone: it steers, tucks, brakes and pushes on the snow, and in the air
/// lines the board up with the landing. Call <see cref="Fly"/> before each frame, or let <see cref="GameDriver.Ride"/> do it.
/// </summary>
public sealed class Autopilot
{
    private const float LookAheadSeconds = 0.7f;
    private const float PushBelowSpeed = 5;

    private readonly Character rider;
    private readonly IReadOnlyList<Waypoint> line;
    private readonly int socket;
    private Vector3 legStart;
    private Vector3? landingNormal;
    private float nextPush;

    public Autopilot(Character rider, IReadOnlyList<Waypoint> line, int socket = 0)
    {
        (this.rider, this.line, this.socket) = (rider, line, socket);
        legStart = Flat(Board.Position);
        if (!Input.Gamepads[socket].IsConnected)
            InputEvents.GamepadConnection(socket, connected: true);
    }

    /// <summary>The index of the waypoint ahead.</summary>
    public int Next { get; private set; }

    public bool HasArrived => Next == line.Count;

    /// <summary>Replaces the stick in the air, for as long as it gives a value: the place for a trick.</summary>
    public Func<Vector2?>? AirStick { get; set; }

    private Rigidbody Board => rider.turnController.rb;

    public void Fly()
    {
        PassWaypoints();
        var stick = HasArrived ? Vector2.Zero
            : !rider.ground.IsGrounded ? AirStick?.Invoke() ?? LineUpWithLanding()
            : rider.turnController.CurrentlyColliding && !rider.ground.OnRailOrBox ? new Vector2(Steering(), Lean())
            : Vector2.Zero;
        if (rider.ground.IsGrounded)
            landingNormal = null;
        InputEvents.GamepadAxis(socket, GamepadAxis.LeftX, PastDeadZone(stick.X));
        InputEvents.GamepadAxis(socket, GamepadAxis.LeftY, PastDeadZone(stick.Y));
    }

    /// <summary>Ends the line here, and lets go of the stick.</summary>
    public void Stop()
    {
        Next = line.Count;
        Fly();
    }

    private static Vector3 Flat(Vector3 point) => point with { Y = 0 };

    private static float PastDeadZone(float value) =>
        MathF.Abs(value) < 0.01f ? 0 : MathF.CopySign(0.18f + 0.82f * MathF.Min(MathF.Abs(value), 1), value);

    private void PassWaypoints()
    {
        while (!HasArrived && Flat(line[Next].Position) is var point &&
            Vector3.Dot(Flat(Board.Position) - point, point - legStart) >= 0)
        {
            if (line[Next++].Pop)
                Tap(GamepadButton.South);
            legStart = point;
        }
    }

    // Toward the point of the line that lies a little ahead.
    private float Steering()
    {
        var position = Flat(Board.Position);
        var aim = legStart + Vector3.Project(position - legStart, Flat(line[Next].Position) - legStart);
        var left = MathF.Max(4, Board.Velocity.Length() * LookAheadSeconds);
        for (var i = Next; i < line.Count && left > 0; i++)
        {
            var leg = Flat(line[i].Position) - aim;
            aim += i == line.Count - 1 ? leg.Normalized * left : leg.ClampLength(left);
            left -= leg.Length();
        }

        var heading = Board.Rotation * Vector3.Forward * (rider.characterSpeedMagnitude < rider.tuning.switchThreshold ? -1 : 1);
        var error = Vector3.SignedAngle(Flat(heading), aim - position, Vector3.Up);
        return Math.Clamp(error * 4 / rider.turnController.turnAmount - rider.turnController.dampenedHorizontal * 0.3f, -1, 1);
    }

    private float Lean()
    {
        var speed = Board.Velocity.Length();
        if (speed < MathF.Min(PushBelowSpeed, line[Next].Speed - 1) && Time.Now > nextPush)
        {
            nextPush = Time.Now + 0.5f;
            Tap(GamepadButton.West);
        }

        // Just past the threshold of each: the stick is still held for a moment after the lip, where it starts a flip.
        return speed < line[Next].Speed ? 0.6f : speed > line[Next].Speed + 2 ? -0.6f : 0;
    }

    private Vector2 LineUpWithLanding()
    {
        var body = rider.spinController.rb;
        var toLocal = Quaternion.Conjugate(body.Rotation);
        var up = toLocal * (landingNormal ??= FindLandingNormal());
        var travel = toLocal * Flat(body.Velocity);
        var spin = toLocal * body.AngularVelocity;
        var pitch = MathF.Atan2(up.Z, up.Y);
        var yaw = travel.Length() < 1 ? 0 : MathF.Atan(travel.X / travel.Z);

        // A snowboarder who took off backwards flips the other way.
        var sign = rider.CurrentRigType == RigType.Snowboarder && rider.takeOffInfo.takeOffSpeed < 0 ? -1 : 1;
        return new Vector2(2 * yaw - 2 * spin.Y, sign * (1.5f * pitch - 1.5f * spin.X));
    }

    private Vector3 FindLandingNormal()
    {
        const float step = 0.1f;
        var (position, velocity) = (Board.Position, Board.Velocity);
        for (var time = 0f; time < 10; time += step)
        {
            velocity += Physics.Gravity * step;
            if (Physics.Raycast(position, velocity, out var hit, velocity.Length() * step) && hit.Normal.Y > 0)
                return hit.Normal;
            position += velocity * step;
        }

        return Vector3.Up;
    }

    private void Tap(GamepadButton button)
    {
        InputEvents.GamepadButton(socket, button, down: true);
        InputEvents.GamepadButton(socket, button, down: false);
    }
}
