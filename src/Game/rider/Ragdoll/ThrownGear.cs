namespace Brimfrost.Game;

/// <summary>A ski or pole that came off in a crash. It owns its mesh, and slides away for a few seconds.</summary>
public sealed class ThrownGear : Component
{
    private const float LifeSeconds = 3;

    private Mesh mesh = null!;
    private float age;

    /// <summary>Makes a rigid copy of an item, in the place and the shape that its bones give it now.</summary>
    public static Rigidbody CopyOf(SkinnedMeshRenderer item, PhysicsMaterial material)
    {
        var mesh = item.BakeMesh();
        var center = mesh.Bounds.Center;
        mesh.Vertices = Array.ConvertAll(mesh.Vertices, vertex => vertex - center);
        mesh.Apply();

        var copy = new SceneObject(item.Name) { Layer = Layers.Ragdoll };
        copy.Transform.SetPositionAndRotation(item.Transform.TransformPoint(center), item.Transform.Rotation);
        copy.Add(new ThrownGear { mesh = mesh });
        copy.Add(new MeshRenderer { Mesh = mesh, Materials = item.Materials });
        copy.Add(new MeshCollider { Mesh = mesh, Material = material });
        return copy.Add(new Rigidbody { AngularDrag = 1 });
    }

    protected override void Update()
    {
        age += Time.DeltaTime;
        if (age >= LifeSeconds)
            SceneObject.Destroy();
    }

    protected override void OnDestroy() => mesh.Destroy();
}
