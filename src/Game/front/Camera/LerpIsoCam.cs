namespace Brimfrost.Game;

/// <summary>Moves its object smoothly toward a target, after everything else has moved: the isometric view's rig.</summary>
public sealed class LerpIsoCam : Component
{
    public Transform? target;

    /// <summary>The share of the remaining way covered in a second, near enough for short frames.</summary>
    public float speed = 1;

    protected override void LateUpdate()
    {
        if (target.IsAlive())
            Transform.Position += (target.Position - Transform.Position) * Math.Clamp(speed * Time.DeltaTime, 0, 1);
    }
}
