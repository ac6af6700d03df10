namespace Brimfrost.Game;

/// <summary>The components that a downloaded object may carry, beside its meshes.</summary>
public static class BundledComponents
{
    private static IEnumerable<Type> Marked => typeof(BundledComponents).Assembly.GetExportedTypes()
        .Where(type => !type.IsAbstract && type.IsDefined(typeof(BundledAttribute), inherit: true));

    private static readonly Type[] Colliders = [typeof(BoxCollider), typeof(SphereCollider), typeof(CapsuleCollider), typeof(MeshCollider)];

    public static void Allow() => ObjectBundle.Allow([.. Marked, .. Colliders]);
}
