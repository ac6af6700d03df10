using System.Globalization;

namespace Brimfrost.Game;

/// <summary>
/// An edit of the grab editor's posed rider. Commands hold the preview rider's bones, which live as long as the editor's
/// history: the editor resets its stack whenever it builds a new rider or opens another pose.
/// </summary>
public abstract class GrabCommand : UndoableCommand
{
    /// <summary>The turn by which a delta is applied: itself forward, its inverse backward.</summary>
    protected static Quaternion Directed(Quaternion delta, int direction) => direction > 0 ? delta : Quaternion.Inverse(delta);

    /// <summary>Logs a mismatch of two arrays; the command then walks only the pairs that both hold.</summary>
    protected static void CheckLengths(string message, int bones, int deltas)
    {
        if (bones != deltas)
            Log.Error(string.Format(CultureInfo.InvariantCulture, message, bones, deltas));
    }
}
