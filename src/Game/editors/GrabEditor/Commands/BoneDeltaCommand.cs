namespace Brimfrost.Game;

/// <summary>Changes bones each by a delta of its own, forward or back; the kind says what a delta is.</summary>
public abstract class BoneDeltaCommand<T> : GrabCommand
{
    private readonly Transform[] bones;
    private readonly T[] deltas;
    private readonly BoneDeltaKind<T> kind;

    protected BoneDeltaCommand(Transform[] bones, T[] deltas, BoneDeltaKind<T> kind)
    {
        (this.bones, this.deltas, this.kind) = (bones, deltas, kind);
        CheckLengths(kind.Mismatch, bones.Length, deltas.Length);
    }

    public override long StoredBytes => 20 + 4 * bones.Length + kind.BytesPerDelta * deltas.Length;

    protected override bool Apply(int direction)
    {
        if (bones.Length == 0 || !bones.All(bone => bone.IsAlive()))
        {
            Log.Error(kind.Missing);
            return false;
        }

        for (var i = 0; i < Math.Min(bones.Length, deltas.Length); i++)
            kind.Change(bones[i], deltas[i], direction);
        return true;
    }
}
