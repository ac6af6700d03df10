using Silk.NET.OpenGL;

namespace Brimfrost.Desktop;

internal sealed class GpuTexture : IDisposable
{
    private const float Anisotropy = 8;

    /// <param name="pixels">The bottom row first; empty for a picture that will be drawn into.</param>
    public unsafe GpuTexture(int width, int height, ReadOnlySpan<Color32> pixels, bool repeat = false, bool mipmaps = false)
        : this(repeat)
    {
        fixed (Color32* data = pixels)
        {
            Gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }

        if (!mipmaps)
            return;

        Gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(TextureParameterName.TextureMinFilter, IsSoftwareRenderer ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        if (!IsSoftwareRenderer)
            Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
    }

    private GpuTexture(bool repeat)
    {
        // Not a unit that draws use: textures are made on first use, between the bindings of one draw.
        Bind(ShaderProgram.ShadowUnit + 1);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public uint Handle { get; } = Gl.GenTexture();

    /// <summary>A depth texture whose lookups compare and filter.</summary>
    public static unsafe GpuTexture ForShadows(int width, int height)
    {
        var texture = new GpuTexture(repeat: false);
        Gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)width, (uint)height, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        return texture;
    }

    public void Bind(int unit)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    public void Dispose() => Gl.DeleteTexture(Handle);

    private static void Set(TextureParameterName name, GLEnum value) =>
        Gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
