namespace Brimfrost.Game;

public sealed partial class Character
{
    private static readonly Vector3 DropHeight = new(0, 2, 0);

    // Metres below the level's lowest point, where a rider has left every surface for good.
    private const float LostDepth = 100;

    private float timeOfRestart;

    // Brought back since it last stood on something: lost again, it is held at its start rather than sent round again.
    private bool broughtBack;
    private bool heldLost;
    private float? levelBottom;

    /// <summary>Set when a local rider starts; other riders have none.</summary>
    public LocationInfo locationInfo { get; private set; } = null!;

    /// <summary>Stands a crashed rider up where it fell, and takes any other back to the start point.</summary>
    public void OnRestartBtn() => Restart(whereCrashed: ragdoll.IsOn);

    /// <summary>
    /// Where a rider put at a point comes to stand. Over the terrain's square, a point that the ground hides is lifted onto its
    /// surface. Beyond it, the rider drops onto whatever lies under the point, or stands on the terrain's nearest edge when
    /// nothing does.
    /// </summary>
    public static Vector3 OnGround(Vector3 point)
    {
        if (Terrain.Active is not { } terrain)
            return point;

        var (corner, size) = (terrain.Transform.Position, terrain.Data.Size);
        var edge = point with
        {
            X = Math.Clamp(point.X, corner.X, corner.X + size.X),
            Z = Math.Clamp(point.Z, corner.Z, corner.Z + size.Z),
        };
        if (edge.X == point.X && edge.Z == point.Z)
            return terrain.HeightAt(point) is var surface && point.Y < surface ? point with { Y = surface } : point;

        return Physics.Raycast(point, Vector3.Down, out _, layers: Layers.Scenery) ? point : edge with { Y = terrain.HeightAt(edge) };
    }

    /// <summary>A local rider that has fallen far below the level goes back to its start point, once.</summary>
    private void ReturnIfLost()
    {
        if (heldLost || Terrain.Active is not { } terrain)
            return;

        var height = turnController.rb.Position.Y;

        // Objects may have come or gone since the bottom was last found.
        if (height < (levelBottom ??= LevelBottom(terrain)) - LostDepth)
            levelBottom = LevelBottom(terrain);
        if (height >= levelBottom - LostDepth)
        {
            broughtBack &= !ground.IsGrounded;
            return;
        }

        if (!broughtBack)
        {
            broughtBack = true;
            Restart(whereCrashed: false);
            return;
        }

        // Its start leads off the level: it waits there until the player restarts it.
        SetLocation(locationInfo.savedPosition, locationInfo.savedRotation);
        heldLost = turnController.rb.IsKinematic = true;
        Unfreeze();
        Log.Info("The rider fell below the level again before it stood on anything, so it waits at its start");
    }

    /// <summary>The lowest that the terrain or any object of the level reaches.</summary>
    private static float LevelBottom(Terrain terrain)
    {
        var bottom = terrain.Transform.Position.Y;
        foreach (var collider in SceneManager.FindComponents<Collider>())
        {
            if (Layers.Scenery.Contains(collider.SceneObject.Layer) && collider.ObstacleBounds is { } bounds)
                bottom = MathF.Min(bottom, bounds.Min.Y);
        }

        return bottom;
    }

    private void Restart(bool whereCrashed)
    {
        if (EditorCharacter)
            return;

        timeOfRestart = Time.Now;
        if (heldLost)
            heldLost = turnController.rb.IsKinematic = false;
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
