namespace Brimfrost.Game;

/// <summary>The components that a downloaded object may carry, beside its meshes.</summary>
public static class BundledComponents
{
    private static IEnumerable<Type> GearKinds =>
        typeof(Gear).Assembly.GetExportedTypes().Where(type => type.IsSubclassOf(typeof(Gear)) && !type.IsAbstract);

    private static Type[] LevelParts =>
    [
        typeof(LE_Object), typeof(Unpainted), typeof(SkyboxInfo),
        typeof(BoxCollider), typeof(SphereCollider), typeof(CapsuleCollider), typeof(MeshCollider),
    ];

    public static void Allow() => ObjectBundle.Allow([.. GearKinds, .. LevelParts]);
}
