namespace Brimfrost.Game;

/// <summary>The rider's crash body: limbs that the animation moves while riding, and physics after a crash.</summary>
public sealed class Ragdoll : Component
{
    private const int FirstSki = 2;

    /// <summary>The speed at which a thrown ski or pole leaves the body.</summary>
    public float pushAwayMultiplier = 1;

    /// <summary>The board.</summary>
    public SceneObject baseGO = null!;

    public SceneObject bodyGO = null!;

    /// <summary>The limb that the camera looks at.</summary>
    public SceneObject rootGO = null!;

    public Component? anim;
    public List<Rigidbody> ragRbs = [];
    public RagdollEquipment? equipment;

    /// <summary>The left and right pole, then the left and right ski; empty where the rider has none.</summary>
    public SkinnedMeshRenderer?[] skisAndPoles = new SkinnedMeshRenderer?[4];

    public PhysicsMaterial slidyPhysMat;
    public bool controllable;

    private readonly List<(Transform Bone, Vector3 Position, Quaternion Rotation)> ridingPose = [];
    private SceneObject?[] skiAndPoleclones = [];
    private Rigidbody? baseRb;
    private Rigidbody? bodyRb;
    private Collider? baseCollider;
    private Collider? bodyCollider;
    private CamTracker? camtracker;
    private bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (Toggle(value))
                isOn = value;
            else
                Log.Error($"Could not set the ragdoll to {value}");
        }
    }

    public void SetControllable(bool controllable) => this.controllable = controllable;

    /// <summary>Switches the limbs, the animation and the rider's own physics, without changing <see cref="IsOn"/>.</summary>
    public bool Toggle(bool ragOn)
    {
        if (!anim.IsAlive())
            return false;

        ToggleLimbs(ragOn);
        equipment?.Toggle(ragOn, bodyRb is { IsDestroyed: false, IsKinematic: false } ? bodyRb.Velocity : Vector3.Zero);
        anim.Enabled = !ragOn;
        for (var i = 0; i < skisAndPoles.Length; i++)
        {
            if (ragOn)
                SpawnItem(i);
            else
                skiAndPoleclones[i]?.Destroy();
            skisAndPoles[i]?.Enabled = !ragOn;
        }

        if (!ragOn)
            camtracker?.Reset();
        if (controllable)
        {
            Freeze(baseRb, baseCollider, ragOn);
            Freeze(bodyRb, bodyCollider, ragOn);
        }

        return true;
    }

    public void SpawnSkis()
    {
        SpawnItem(FirstSki);
        SpawnItem(FirstSki + 1);
    }

    /// <summary>Throws a loose copy of one of <see cref="skisAndPoles"/>.</summary>
    public void SpawnItem(int index)
    {
        if (skisAndPoles[index] is not { IsDestroyed: false, Mesh: not null } item)
            return;

        var thrown = ThrownGear.CopyOf(item, slidyPhysMat);
        skiAndPoleclones[index] = thrown.SceneObject;
        if (!bodyRb.IsAlive())
            return;

        var away = Vector3.ProjectOnPlane(thrown.Position - bodyRb.Position, bodyRb.Rotation * Vector3.Forward).Normalized;
        thrown.Velocity = bodyRb.Velocity + away * pushAwayMultiplier;
    }

    /// <summary>Later crashes hide and throw nothing.</summary>
    public void DestroySkisAndPole()
    {
        Array.Clear(skisAndPoles);
        Array.Clear(skiAndPoleclones);
    }

    /// <summary>Takes the physics out of the limbs for good.</summary>
    public void RemoveRagDollStuff()
    {
        foreach (var limb in ragRbs)
        {
            limb.GetComponent<Joint>()?.DestroyNow();
            limb.GetComponent<Collider>()?.DestroyNow();
            limb.DestroyNow();
        }

        ragRbs.Clear();
    }

    public void CreateClones() => skiAndPoleclones = new SceneObject?[skisAndPoles.Length];

    protected override void Awake()
    {
        CreateClones();
        (baseRb, baseCollider) = (baseGO.GetComponent<Rigidbody>(), baseGO.GetComponent<Collider>());
        (bodyRb, bodyCollider) = (bodyGO.GetComponent<Rigidbody>(), bodyGO.GetComponent<Collider>());
        camtracker = GetComponentInChildren<CamTracker>();
        IsOn = false;
    }

    private static void Freeze(Rigidbody? body, Collider? collider, bool frozen)
    {
        collider?.Enabled = !frozen;
        body?.UseGravity = !frozen;
        body?.IsKinematic = frozen;
    }

    private void ToggleLimbs(bool ragOn)
    {
        if (ragOn && ridingPose.Count == 0)
        {
            foreach (var bone in ragRbs.Select(limb => limb.Transform))
                ridingPose.Add((bone, bone.LocalPosition, bone.LocalRotation));
        }

        foreach (var limb in ragRbs)
        {
            Freeze(limb, limb.GetComponent<Collider>(), !ragOn);
            limb.Mass = ragOn ? 1 : float.Epsilon;
            if (bodyRb is { IsDestroyed: false, IsKinematic: false })
                limb.Velocity = bodyRb.Velocity;
        }

        if (ragOn)
            return;

        // Poses turn most bones without placing them, so they would keep whatever the joints gave way.
        foreach (var (bone, position, rotation) in ridingPose)
            (bone.LocalPosition, bone.LocalRotation) = (position, rotation);
        ridingPose.Clear();
    }
}
