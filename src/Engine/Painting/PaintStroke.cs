namespace Brimfrost.Engine;

/// <summary>
/// One stroke of paint on a texture, as it can be taken back: copies of the texture's pixels from before and after it.
/// Undoing and redoing copy a whole picture, which takes a few milliseconds even at 1024 × 1024.
/// </summary>
public sealed class PaintStroke : UndoableCommand
{
    private readonly Texture2D texture;
    private readonly Color32[] before;
    private Color32[]? after;

    /// <summary>Call before the stroke's first stamp.</summary>
    public PaintStroke(Texture2D texture) => (this.texture, before) = (texture, [.. texture.Pixels]);

    public override long StoredBytes => (before.Length + (after?.Length ?? 0)) * 4L;

    /// <summary>Call after the stroke's last stamp, before the stroke goes on the stack as executed.</summary>
    public void End() => after = [.. texture.Pixels];

    protected internal override bool Apply(int direction)
    {
        if ((direction > 0 ? after : before) is not { } pixels || pixels.Length != texture.Pixels.Length)
        {
            Log.Warning("The painting's size changed since the stroke, which can no longer be taken back.");
            return false;
        }
        pixels.CopyTo(texture.Pixels, 0);
        texture.Apply();
        return true;
    }
}
