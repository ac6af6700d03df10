namespace Brimfrost.Game;

/// <summary>Frees a mesh that was made for one renderer when that renderer's object goes.</summary>
internal sealed class PrivateMesh : Component
{
    [NotCopied]
    private Mesh? mesh;

    public static void Give(Renderer renderer, Mesh mesh) =>
        renderer.Mesh = renderer.SceneObject.GetOrAddComponent<PrivateMesh>().mesh = mesh;

    protected override void OnDestroy() => mesh?.Destroy();
}
