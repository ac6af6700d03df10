using Silk.NET.OpenGL;

namespace Brimfrost.Desktop;

/// <summary>Colour and depth to draw into, whose picture is <see cref="Texture"/> after <see cref="Resolve"/>.</summary>
internal sealed class GpuTarget : IDisposable
{
    /// <summary>For pictures that cameras draw into textures, which the scene's quality does not change.</summary>
    public const int DefaultSamples = 4;

    private readonly uint resolved = Gl.GenFramebuffer();
    private readonly uint drawn;
    private readonly List<uint> renderbuffers = [];
    private long renderbufferBytes;

    /// <param name="samples">A pixel's for multisampling, or 0 for none.</param>
    public GpuTarget(int width, int height, int samples)
    {
        (Width, Height, Samples) = (width, height, samples);
        var multisampled = samples > 0;
        Texture = new GpuTexture(width, height, [], kind: DeviceMemoryKind.Targets);

        // A target may be made in the middle of a pass, by the first material that shows it.
        var interrupted = (uint)Gl.GetInteger(GetPName.DrawFramebufferBinding);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
        Gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture.Handle, 0);

        drawn = multisampled ? Gl.GenFramebuffer() : resolved;
        Bind();
        if (multisampled)
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, (uint)samples);
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, (uint)samples);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, interrupted);
    }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    public GpuTexture Texture { get; }

    /// <summary>The pixels of the framebuffer that is bound for reading.</summary>
    public static Texture2D ReadBound(int width, int height)
    {
        var picture = new Texture2D(width, height);
        Gl.ReadPixels<Color32>(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels);
        return picture;
    }

    public void Bind() => Gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);

    public void Resolve()
    {
        if (drawn != resolved)
            Copy(drawn, resolved);
    }

    public void CopyToWindow() => Copy(resolved, 0);

    public Texture2D ReadPixels()
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        return ReadBound(Width, Height);
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffers([drawn, resolved]);
        renderbuffers.ForEach(Gl.DeleteRenderbuffer);
        DeviceMemory.Add(DeviceMemoryKind.Targets, -renderbufferBytes);
        Texture.Dispose();
    }

    private void Copy(uint from, uint to)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        Gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = Gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);

        // Four bytes a sample for both formats: a device keeps 24-bit depth in 32 bits.
        var bytes = 4L * Width * Height * Math.Max(samples, 1);
        renderbufferBytes += bytes;
        DeviceMemory.Add(DeviceMemoryKind.Targets, bytes);
    }
}
