namespace Brimfrost.Game;

public sealed partial class TurnController
{
    /// <summary>The rail or box that the board locked to last; it runs along its forward axis.</summary>
    private Transform? railTransform;

    /// <summary>The board's velocity along that rail.</summary>
    private Vector3 newVelocity;

    public Transform? GetRailTransform() => railTransform;

    /// <summary>Follows a rail or box from now on. On a rail, the board also snaps onto the centre line.</summary>
    public void LockRail(SceneObject? rail)
    {
        if (rail == null || !character.ground.OnRailOrBox)
            return;

        railTransform = rail.Transform;
        if (character.ground.surface == Ground.Surface.Rail)
            rb.MovePosition(rb.Position + Vector3.Project(railTransform.Position - rb.Position, railTransform.Right));
    }

    private void FollowRail()
    {
        if (!railTransform.IsAlive())
            return;

        var velocity = rb.Velocity;
        newVelocity = Vector3.Project(velocity, railTransform.Forward);
        if (character.ground.OnRailOrBox && CurrentlyColliding)
            rb.Velocity = (newVelocity with { Y = velocity.Y }).Normalized * velocity.Length();
    }
}
