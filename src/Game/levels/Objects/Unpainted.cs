namespace Brimfrost.Game;

/// <summary>Marks a renderer that keeps its own colours when its level object is coloured: snow, bare steel, a light.</summary>
[Bundled]
public sealed class Unpainted : Component;
