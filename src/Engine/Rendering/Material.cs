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

    /// <summary>Lit like the terrain, for shaped snow.</summary>
    public const string Snow = "Snow";

    public string Shader { get; set; } = Lit;

    public Color Color { get; set; } = Color.White;

    public Texture? MainTexture { get; set; }

    public Color Emission { get; set; } = Color.Black;

    /// <summary>From 0, matt, to 1, a sharp highlight and a reflection of the sky.</summary>
    public float Smoothness { get; set; }

    public BlendMode Blend { get; set; }

    public bool DoubleSided { get; set; }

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
    };
}
