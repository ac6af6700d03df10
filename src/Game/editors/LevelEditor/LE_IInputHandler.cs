using System.Diagnostics.CodeAnalysis;

namespace Brimfrost.Game;

/// <summary>
/// The game's name for what the editors' input hub drives: the level editor, the grab editor and the free camera each
/// implement it and hand themselves to the engine's <see cref="EditorInput"/>, the one hub that polls the devices.
/// </summary>
[SuppressMessage("Naming", "CA1715", Justification = "The level editor's family keeps its LE_ prefix.")]
public interface LE_IInputHandler : IEditorInputHandler
{
}
