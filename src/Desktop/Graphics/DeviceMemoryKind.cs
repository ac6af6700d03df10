namespace Brimfrost.Desktop;

public enum DeviceMemoryKind
{
    /// <summary>Every level of the textures that draws read pictures from.</summary>
    Textures,

    /// <summary>Colour and depth that cameras draw into, and the textures that show it.</summary>
    Targets,

    /// <summary>The depth that shadows are drawn into.</summary>
    Shadows,

    /// <summary>Vertices, indices and uniform blocks.</summary>
    Buffers,
}
