namespace Brimfrost.Game;

/// <summary>Spins its object slowly about its own up axis, as a turntable for a camera that films from it.</summary>
public sealed class CameraRotate : Component
{
    /// <summary>Degrees a second.</summary>
    public float spinSpeed = 0.35f;

    protected override void Update() =>
        Transform.Rotation *= Quaternion.AngleAxis(spinSpeed * Time.DeltaTime, Vector3.Up);
}
