namespace Brimfrost.Game;

/// <summary>The timeline's line: a click where no key stands places a keyframe at that time.</summary>
public sealed class PoseSequenceKeyArea : Component, IPointerHandler
{
    public PoseSequenceTimeline timeline = null!;

    public void OnPointerClick(PointerEvent press) =>
        timeline.PlaceKeyframe(timeline.keyframeArea?.ScreenToShare(press.Position).X ?? 0);
}
