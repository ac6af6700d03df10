namespace Brimfrost.Game;

/// <summary>The components that a downloaded object may carry, beside its meshes.</summary>
public static class BundledComponents
{
    public static void Allow() => ObjectBundle.Allow();
}
