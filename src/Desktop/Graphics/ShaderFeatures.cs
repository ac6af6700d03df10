namespace Brimfrost.Desktop;

/// <summary>The shaders' preprocessor symbols, there in upper snake case. What a draw doesn't need is compiled out.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    DepthOnly = 1 << 0,
    Skinned = 1 << 1,
    Instanced = 1 << 2,
    Textured = 1 << 3,
    Cutout = 1 << 4,
    Translucent = 1 << 5,
    Unlit = 1 << 6,
    Snow = 1 << 7,
    Glossy = 1 << 8,
    TwoSided = 1 << 9,
    Shadows = 1 << 10,
    Lamps = 1 << 11,
    Stars = 1 << 12,
    Distant = 1 << 13,

    /// <summary>A terrain brush's footprint over the ground, which only an editor shows.</summary>
    Brush = 1 << 14,
}
