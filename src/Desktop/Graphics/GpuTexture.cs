using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Brimfrost.Desktop;

internal sealed class GpuTexture : IDisposable
{
    private const float Anisotropy = 8;

    private readonly DeviceMemoryKind kind;
    private long bytes;
    private bool isBlendingLevels;

    // The smallest level's number, 0 without mip levels; and the level that draws start from.
    private readonly int lastLevel;
    private int baseLevel;

    /// <param name="pixels">The bottom row first; empty for a picture that will be drawn into.</param>
    public GpuTexture(
        int width, int height, ReadOnlySpan<Color32> pixels, bool repeat = false, bool mipmaps = false,
        DeviceMemoryKind kind = DeviceMemoryKind.Textures)
        : this(repeat, kind)
    {
        Upload(0, width, height, pixels);
        if (!mipmaps)
            return;

        // Halved here, not by the driver: a software renderer would draw the levels, and from then on may take the texture for
        // one that is still being drawn into, and wait for all its threads at every use.
        for (var level = 1; width > 1 || height > 1; level++)
        {
            pixels = Halve(pixels, ref width, ref height);
            Upload(level, width, height, pixels);
            lastLevel = level;
        }

        Set(TextureParameterName.TextureMinFilter, IsSoftwareRenderer ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        if (!IsSoftwareRenderer)
            Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
    }

    private GpuTexture(bool repeat, DeviceMemoryKind kind)
    {
        this.kind = kind;
        // Not a unit that draws use: textures are made on first use, between the bindings of one draw.
        Bind(ShaderProgram.ShadowUnit + 1);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public uint Handle { get; } = Gl.GenTexture();

    /// <summary>
    /// Blends between mip levels even on a software renderer, for ground seen at every distance at once: with the nearest level
    /// its lines break into bands where one level gives way to the next. Only for a texture with mip levels.
    /// </summary>
    public void BlendLevels()
    {
        if (isBlendingLevels || !IsSoftwareRenderer)
            return;
        Bind(ShaderProgram.ShadowUnit + 1);
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapLinear);
        isBlendingLevels = true;
    }

    /// <summary>
    /// Leaves out this many of the largest mip levels, or all but the smallest, in every lookup from now on. Lookups by level
    /// count from the first level kept, so a shader sees a smaller texture. Only the device's copy keeps the levels left out.
    /// </summary>
    public GpuTexture LeaveOutLevels(int count)
    {
        var first = Math.Min(count, lastLevel);
        if (first != baseLevel)
        {
            Bind(ShaderProgram.ShadowUnit + 1);
            Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBaseLevel, first);
            baseLevel = first;
        }

        return this;
    }

    /// <summary>A depth texture whose lookups compare and filter.</summary>
    public static unsafe GpuTexture ForShadows(int width, int height)
    {
        var texture = new GpuTexture(repeat: false, DeviceMemoryKind.Shadows);
        Gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)width, (uint)height, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        texture.Count((long)width * height * sizeof(ushort));
        Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        return texture;
    }

    public void Bind(int unit)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    public void Dispose()
    {
        Gl.DeleteTexture(Handle);
        Count(-bytes);
    }

    /// <summary>Replaces a rectangle of the top level, which has no smaller levels.</summary>
    public unsafe void UploadRegion(int x, int y, int width, int height, ReadOnlySpan<Color32> pixels)
    {
        Bind(ShaderProgram.ShadowUnit + 1);
        fixed (Color32* data = pixels)
        {
            Gl.TexSubImage2D(
                TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }
    }

    private unsafe void Upload(int level, int width, int height, ReadOnlySpan<Color32> pixels)
    {
        Count((long)width * height * sizeof(uint));
        fixed (Color32* data = pixels)
        {
            Gl.TexImage2D(
                TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Color32[] Halve(ReadOnlySpan<Color32> pixels, ref int width, ref int height)
    {
        var (stride, right, up) = (width, width > 1 ? 1 : 0, height > 1 ? width : 0);
        (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var half = new Color32[width * height];
        for (var y = 0; y < height; y++)
        {
            for (int x = 0, i = 2 * y * stride; x < width; x++, i += 2)
            {
                var (a, b, c, d) = (pixels[i], pixels[i + right], pixels[i + up], pixels[i + up + right]);
                half[y * width + x] = new Color32(
                    Mean(a.R + b.R + c.R + d.R), Mean(a.G + b.G + c.G + d.G),
                    Mean(a.B + b.B + c.B + d.B), Mean(a.A + b.A + c.A + d.A));
            }
        }

        return half;

        static byte Mean(int sumOfFour) => (byte)((sumOfFour + 2) / 4);
    }

    private void Count(long change)
    {
        bytes += change;
        DeviceMemory.Add(kind, change);
    }

    private static void Set(TextureParameterName name, GLEnum value) =>
        Gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
