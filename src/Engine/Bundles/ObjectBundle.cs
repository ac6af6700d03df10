using System.Collections.Concurrent;

namespace Brimfrost.Engine;

/// <summary>
/// One object template as binary glTF. Meshes, skins and materials are glTF's own; a node's extras hold its layer and the values
/// of its components. A bundle holds no code, and can only name the component types that were allowed here.
/// </summary>
public static class ObjectBundle
{
    private static readonly ConcurrentDictionary<string, Type> Known = [];

    /// <summary>Lets bundles add these components and set their public fields and properties.</summary>
    public static void Allow(params IEnumerable<Type> componentTypes)
    {
        foreach (var type in componentTypes)
            Known[type.Name] = type;
    }

    /// <exception cref="InvalidOperationException">The template has a component that bundles may not carry.</exception>
    public static byte[] Write(SceneObject template, string templateName) => new BundleWriter().Write(template, templateName);

    /// <summary>The template of that name; null when the bundle holds another. Any thread may call it.</summary>
    /// <exception cref="InvalidDataException">The bytes are no bundle, or one beyond the limits.</exception>
    public static SceneObject? Read(byte[] bundle, string templateName)
    {
        try
        {
            return Template.Build(() => new BundleReader(bundle).Read(templateName));
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // A damaged file can trip the parsers in any way.
            throw new InvalidDataException($"Not an object bundle: {error.Message}", error);
        }
    }

    internal static Type? FindKnown(string? typeName) => typeName == null ? null : Known.GetValueOrDefault(typeName);
}
