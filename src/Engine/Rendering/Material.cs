namespace Brimfrost.Engine;

public enum BlendMode
{
    Opaque,

    /// <summary>Pixels with less than half alpha are left out.</summary>
    Cutout,
    Translucent,
}

/// <summary>How a surface looks. Its colour is the product of <see cref="Color"/>, the texture and the vertex colours.</summary>
public sealed class Material : Asset
{
    public const string Lit = "Lit";
    public const string Unlit = "Unlit";

    /// <summary>For shaped snow: the texture lies on it from above, as it does on the terrain.</summary>
    public const string Snow = "Snow";

    public string Shader { get; set; } = Lit;

    public Color Color { get; set; } = Color.White;

    public Texture? MainTexture { get; set; }

    /// <summary>How often the texture repeats: per unit of the mesh's coordinates, or for snow per metre.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    public bool IgnoresFog { get; set; }

    public Color Emission { get; set; } = Color.Black;

    /// <summary>From 0, matt, to 1, a sharp highlight and a reflection of the sky.</summary>
    public float Smoothness { get; set; }

    public BlendMode Blend { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>Only read from the material in <see cref="RenderSettings.Skybox"/>.</summary>
    public SkyStyle? Sky { get; set; }

    public Material Copy() => new()
    {
        Name = Name,
        Shader = Shader,
        Color = Color,
        MainTexture = MainTexture,
        Emission = Emission,
        Smoothness = Smoothness,
        Blend = Blend,
        DoubleSided = DoubleSided,
        Tiling = Tiling,
        IgnoresFog = IgnoresFog,
        Sky = Sky,
    };
}
