namespace Brimfrost.Game;

/// <summary>
/// A move of the stance's sliders, as one step of the wardrobe's history. The moves that follow it, with nothing else
/// between, join it, so that a drag is undone at once rather than a frame at a time.
/// </summary>
internal sealed class StanceStep(
    Action<GearConfig.SnowboardPosition> show, GearConfig.SnowboardPosition before, GearConfig.SnowboardPosition after)
    : UndoableCommand
{
    private readonly Action<GearConfig.SnowboardPosition> show = show;
    private GearConfig.SnowboardPosition after = after;

    public override long StoredBytes => 64;

    protected override bool Apply(int direction)
    {
        show(direction > 0 ? after : before);
        return true;
    }

    protected override bool CombineWithNext(UndoableCommand next)
    {
        if (next is not StanceStep step || step.show != show)
            return false;
        after = step.after;
        return true;
    }
}
