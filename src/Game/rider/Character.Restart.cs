namespace Brimfrost.Game;

public sealed partial class Character
{
    private static readonly Vector3 DropHeight = new(0, 2, 0);

    // Metres below the lowest that the ground can lie, where a rider has left every surface for good.
    private const float LostDepth = 100;

    private float timeOfRestart;

    /// <summary>Set when a local rider starts; other riders have none.</summary>
    public LocationInfo locationInfo { get; private set; } = null!;

    /// <summary>Stands a crashed rider up where it fell, and takes any other back to the start point.</summary>
    public void OnRestartBtn() => Restart(whereCrashed: ragdoll.IsOn);

    /// <summary>A point on the ground, or above it: one that the ground hides is lifted onto its surface.</summary>
    public static Vector3 OnGround(Vector3 point) =>
        Terrain.Active is { } terrain && terrain.HeightAt(point) is var surface && point.Y < surface ? point with { Y = surface } : point;

    /// <summary>A local rider that has fallen far below the lowest ground goes back to its start point.</summary>
    private void ReturnIfLost()
    {
        if (Terrain.Active is { } terrain && turnController.rb.Position.Y < terrain.Transform.Position.Y - LostDepth)
            Restart(whereCrashed: false);
    }

    private void Restart(bool whereCrashed)
    {
        if (EditorCharacter)
            return;

        timeOfRestart = Time.Now;
        if (whereCrashed)
            SetLocation(locationInfo.crashedPosition, locationInfo.crashedRotation);
        else
            SetLocation(locationInfo.savedPosition, locationInfo.savedRotation);
        BuildAll();
        Unfreeze();
        view.Call(RemoteCalls.NotifyRestart);
        OnRestart?.Invoke();
    }

    public void SetLocation(Vector3 newPosition, Quaternion newRotation) =>
        SetLocation(newPosition, newRotation, Cheater.Instance.canStartBoosted ? locationInfo.savedVelocity : Vector3.Zero);

    /// <summary>Drops the rider upright onto a place, with the heading of the rotation.</summary>
    public void SetLocation(Vector3 newPosition, Quaternion newRotation, Vector3 velocity)
    {
        newPosition = OnGround(newPosition);
        var heading = Quaternion.Euler(0, newRotation.EulerAngles.Y, 0);
        Place(spinController.rb, newPosition + DropHeight);
        Place(turnController.rb, newPosition);
        ground.surface = Ground.Surface.None;
        view.MarkJump();

        // This is no take-off: a player who keeps leaning forward must not be thrown into a flip.
        turnController.CurrentlyColliding = false;
        spinController.ResetRotationSpeed();

        void Place(Rigidbody body, Vector3 position)
        {
            (body.Position, body.Rotation) = (position, heading);
            (body.Velocity, body.AngularVelocity) = (velocity, Vector3.Zero);
        }
    }

    public void SetNewStartPoint()
    {
        if (EditorCharacter || !ground.IsGrounded)
            return;

        locationInfo.savedPosition = turnController.rb.Position + DropHeight;
        locationInfo.savedRotation = turnController.rb.Rotation;
        locationInfo.savedVelocity = turnController.rb.Velocity;
    }

    public void OnResetStartPoint()
    {
        if (EditorCharacter)
            return;

        locationInfo.savedPosition = locationInfo.originalPosition;
        locationInfo.savedRotation = locationInfo.originalRotation;
        locationInfo.savedVelocity = Vector3.Zero;
    }
}
