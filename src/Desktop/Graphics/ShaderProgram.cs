/*
 * Compiles and links one vertex and fragment pair, then fixes the bindings that stay the same
 * between draws: the uniform blocks and the shadow map's texture unit. The OpenGL calls need a
 * current context, the one in the field initializer included. The setters write to whichever
 * program is current, so Use must come before Set.
 */
using Silk.NET.OpenGL;

namespace Brimfrost.Desktop;

/// <summary>A linked program. Setting a uniform that the variant lacks does nothing.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    public const uint FrameBlock = 0;
    public const uint SkinBlock = 1;

    /// <summary>Holds the shadow map for a whole camera; a draw's own textures take the units below.</summary>
    public const int ShadowUnit = 7;

    private readonly uint handle = Gl.CreateProgram();
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertexSource, string fragmentSource)
    {
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        Gl.LinkProgram(handle);
        if (Gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader did not link: {Gl.GetProgramInfoLog(handle)}");

        // These match the slots that CameraRenderer and MeshPass bind their buffers to; core
        // version 330 shaders cannot state a block's binding themselves.
        BindBlock("Frame", FrameBlock);
        BindBlock("Skin", SkinBlock);
        // Gl.Uniform1 acts on the current program. A sampler left at its default of 0 would read
        // the unit that mainTexture uses.
        Use();
        Gl.Uniform1(Location("shadowMap"), ShadowUnit);
    }

    public void Use() => Gl.UseProgram(handle);

    public void Set(string name, Vector4 value) => Gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>The matrix's rows become the shader's columns, so that <c>m * v</c> there is <c>v * m</c> here.</summary>
    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4(Location(name), 1, false, &value.M11);

    public void Set(string name, int unit, GpuTexture texture)
    {
        texture.Bind(unit);
        Gl.Uniform1(Location(name), unit);
    }

    public void Dispose() => Gl.DeleteProgram(handle);

    /// <summary>
    /// A missing uniform's -1 is kept too, and OpenGL ignores writes to it.
    /// </summary>
    private int Location(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = Gl.GetUniformLocation(handle, name);

    private void BindBlock(string name, uint binding)
    {
        // The largest uint is OpenGL's answer for a block that the variant does not have.
        if (Gl.GetUniformBlockIndex(handle, name) is var index and not uint.MaxValue)
            Gl.UniformBlockBinding(handle, index, binding);
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = Gl.CreateShader(type);
        Gl.ShaderSource(shader, source);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {Gl.GetShaderInfoLog(shader)}");

        Gl.AttachShader(handle, shader);
        // This only marks the shader for deletion: it lives until the program it is attached to is
        // deleted.
        Gl.DeleteShader(shader);
    }
}
