namespace Brimfrost.Game;

/// <summary>A keyframe's key on the timeline's line: a drag moves it along the line, and its end stores the new time.</summary>
public sealed class PoseSequenceKeyHandle : Component, IDragHandler
{
    [NotCopied]
    public PoseSequenceTimeline? timeline;

    [NotCopied]
    public PoseSequenceKeyFrame? keyFrame;

    public void OnDrag(PointerEvent press) => Move(press, ended: false);

    public void OnEndDrag(PointerEvent press) => Move(press, ended: true);

    private void Move(PointerEvent press, bool ended)
    {
        if (timeline?.keyframeArea is not { } line || keyFrame == null)
            return;
        timeline.MoveKeyframe(keyFrame, line.ScreenToShare(press.Position).X * timeline.TotalAnimDuration, ended);
    }
}
