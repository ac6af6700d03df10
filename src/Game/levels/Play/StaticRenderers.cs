namespace Brimfrost.Game;

internal static class StaticRenderers
{
    /// <summary>The renderers that may be merged into others: those that no component moves, fades or repaints later.</summary>
    public static MeshRenderer[] Below(Transform parent) =>
        Array.FindAll(parent.GetComponentsInChildren<MeshRenderer>(), IsStatic);

    private static bool IsStatic(MeshRenderer renderer) =>
        renderer is { Enabled: true, Mesh: not null }
        && Array.TrueForAll(renderer.Materials, material => material.Blend != BlendMode.Translucent)
        && renderer.GetComponent<ShinyLightCube>() == null
        && renderer.GetComponentInParent<SkyDome>() == null;
}
