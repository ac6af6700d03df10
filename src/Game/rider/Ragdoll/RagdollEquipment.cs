namespace Brimfrost.Game;

/// <summary>In a crash, a snowboard stays strapped to the ragdoll's feet, and a scooter is let go to tumble.</summary>
public sealed class RagdollEquipment : Component
{
    public Character character = null!;
    public Rigidbody snowboard = null!;
    public Rigidbody scooter = null!;

    public void Toggle(bool ragOn, Vector3 velocity)
    {
        character.SetLimp(ragOn);
        Loosen(snowboard, ragOn && character.CurrentRigType == RigType.Snowboarder, velocity);
        Loosen(scooter, ragOn && character.CurrentRigType == RigType.Scooter, velocity);
    }

    private static void Loosen(Rigidbody body, bool loose, Vector3 velocity)
    {
        foreach (var collider in body.SceneObject.GetComponents<Collider>())
            collider.Enabled = loose;
        (body.UseGravity, body.IsKinematic) = (loose, !loose);
        if (loose)
            body.Velocity = velocity;
    }
}
