namespace Brimfrost.Engine;

/// <summary>Shows a rigid mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer;
