/*
 * Builds shader programs on demand from GLSL embedded in the assembly and keeps them until
 * disposal. Use looks a variant up and, on a miss, puts the text from Preamble before both stages,
 * while Source expands their includes. The programs belong to this class, so callers must not
 * dispose what Use returns.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Brimfrost.Desktop;

/// <summary>Compiles each variant of the embedded shaders when it is first used.</summary>
internal sealed partial class ShaderLibrary : IDisposable
{
    private readonly Dictionary<(string Fragment, ShaderFeatures Features, int Layers), ShaderProgram> programs = [];

    /// <summary>Makes the program current.</summary>
    public ShaderProgram Use(string vertex, string fragment, ShaderFeatures features = ShaderFeatures.None, int layers = 0)
    {
        // The vertex shader's name is not part of the key, so a fragment shader must keep to one
        // vertex shader.
        if (!programs.TryGetValue((fragment, features, layers), out var program))
        {
            var preamble = Preamble(features, layers);
            program = new ShaderProgram(preamble + Source(vertex), preamble + Source(fragment));
            programs[(fragment, features, layers)] = program;
        }

        program.Use();
        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private static string Preamble(ShaderFeatures features, int layers)
    {
        // None is 0 and fails the test, so it defines nothing; DepthOnly with Skinned gives
        // DEPTH_ONLY and SKINNED.
        var symbols = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n");

        // Ground is seen at a grazing angle; without anisotropic filtering only a finer mip level keeps it from blurring.
        var (sharpness, anisotropic) = IsSoftwareRenderer ? ("-1.5", 0) : ("0.0", 1);
        // GLSL wants #version before all else, and frame.glsl comes last so that it can use the
        // symbols.
        return $"#version 330 core\n{string.Concat(symbols)}#define LAYERS {layers}\n#define GROUND_SHARPNESS {sharpness}\n"
            + $"#define ANISOTROPIC {anisotropic}\n"
            + Source("frame.glsl");
    }

    /// <summary>
    /// Included text is expanded in turn, so a cycle of includes would never end.
    /// </summary>
    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream(name)!);
        return Include().Replace(reader.ReadToEnd(), include => Source(include.Groups[1].Value));
    }

    [GeneratedRegex(@"#include (\S+)")]
    private static partial Regex Include();
}
