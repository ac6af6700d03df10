namespace Brimfrost.Game;

/// <summary>The components that a downloaded object may carry, beside its meshes.</summary>
public static class BundledComponents
{
    private static IEnumerable<Type> GearKinds =>
        typeof(Gear).Assembly.GetExportedTypes().Where(type => type.IsSubclassOf(typeof(Gear)) && !type.IsAbstract);

    public static void Allow() => ObjectBundle.Allow(GearKinds);
}
