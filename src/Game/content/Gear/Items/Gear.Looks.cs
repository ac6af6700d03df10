using Newtonsoft.Json;

namespace Brimfrost.Game;

// The item's renderers. Each gets its own mesh and materials when the item wakes, so a tint or a painting stays on this item.
public abstract partial class Gear
{
    private const int DefaultTextureSide = 512;

    [NotCopied]
    private SkinnedMeshRenderer[] smrs = [];

    [NotCopied]
    private Material? mainTexMat;

    private Coroutine? _lerpColorsCoroutine;

    [JsonIgnore]
    public SkinnedMeshRenderer[] SkinnedMeshRenderers
    {
        get => smrs.Length > 0 ? smrs : RefreshRenderers();
        set => smrs = value;
    }

    /// <summary>Set on every renderer, but read only from a rigid one, which an item has while it is being painted.</summary>
    [JsonIgnore]
    public Texture? MainTexture
    {
        get => (mainTexMat ??= GetComponentInChildren<MeshRenderer>()?.Material)?.MainTexture;
        set
        {
            foreach (var renderer in GetComponentsInChildren<Renderer>())
                renderer.Material?.MainTexture = value;
        }
    }

    public (int Width, int Height) TextureSize => GetComponentInChildren<Renderer>()?.Material?.MainTexture is { } texture
        ? (texture.Width, texture.Height)
        : (DefaultTextureSide, DefaultTextureSide);

    public void SetMaterialsColor(Color color)
    {
        StopLerpColorsCoroutine();
        Tint(RefreshRenderers(), color);
    }

    /// <summary>The fade outlives the item, and so finishes on a merged mesh that took over the item's materials.</summary>
    public void LerpMaterialsColor(Color startColor, Color goalColor, float duration)
    {
        StopLerpColorsCoroutine();
        var fade = Fade(RefreshRenderers(), startColor, goalColor, duration);
        _lerpColorsCoroutine = StaticCoroutine.Instance.StartCoroutine(fade);
    }

    public void StopLerpColorsCoroutine()
    {
        _lerpColorsCoroutine?.Stop();
        _lerpColorsCoroutine = null;
    }

    protected override void Awake()
    {
        Transform.Position = Vector3.Zero;
        foreach (var renderer in GetComponentsInChildren<Renderer>())
            renderer.Materials = Array.ConvertAll(renderer.Materials, material => material.Copy());
        foreach (var renderer in RefreshRenderers())
        {
            if (renderer.Mesh != null)
                PrivateMesh.Give(renderer, renderer.Mesh.Copy());
        }
    }

    /// <summary>A part that the template must name; logs the complaint when it does not.</summary>
    protected static SceneObject? Required(SceneObject? part, string description)
    {
        if (part.IsAlive())
            return part;
        Log.Error($"{description} is null. Set in the inspector");
        return null;
    }

    private static IEnumerator Fade(SkinnedMeshRenderer[] renderers, Color from, Color to, float duration)
    {
        for (var t = 0f; t < 1;)
        {
            t = duration > 0 ? t + Time.DeltaTime / duration : 1;
            Tint(renderers, Color.Lerp(from, to, t));
            yield return null;
        }
    }

    private static void Tint(SkinnedMeshRenderer[] renderers, Color color)
    {
        foreach (var renderer in renderers)
            renderer.Material?.Color = color;
    }

    private SkinnedMeshRenderer[] RefreshRenderers() => smrs = GetComponentsInChildren<SkinnedMeshRenderer>();
}
