/*
 * Plays recorded frames back on the local rider. ReadFrame takes the frame at the cursor, applies
 * its state and sets the two poses that Update blends between physics steps, while PlaySingleFrame
 * shows one still. Meanwhile SetCharacterControllable keeps physics and controls off, and on
 * release it puts the board back where it sat relative to the body.
 */
namespace Brimfrost.Game;

public sealed partial class ReplayManager
{
    private (Vector3 Position, Quaternion Rotation) currentPose;
    private (Vector3 Position, Quaternion Rotation) nextPose;

    // The board as the body saw it when physics was switched off.
    private (Vector3 Position, Quaternion Rotation) boardOffset;

    protected override void Update()
    {
        if (State != ReplayState.Play || Character.Mine is not { IsDestroyed: false } rider) return;
        var t = Time.StepFraction;
        rider.Transform.SetPositionAndRotation(
            Vector3.Lerp(currentPose.Position, nextPose.Position, t),
            Quaternion.Slerp(currentPose.Rotation, nextPose.Rotation, t));
        // A notified change could reach Slider_OnScrub, which would pause the playback.
        scrubSlider.SetWithoutNotify(cursor);
    }

    private void ReadFrame(Character rider)
    {
        var frame = frames[cursor++];
        // The last frame is its own successor: with 3 frames and the cursor at 2, frames[2] is
        // read, the cursor becomes 3 and next is frames[2] again.
        var next = frames[Math.Min(cursor, frames.Count - 1)];
        (currentPose, nextPose) = ((frame.Position, frame.Rotation), (next.Position, next.Rotation));
        frame.ApplyTo(rider);
    }

    /// <summary>
    /// Called as play starts, so that Update blends nothing but the rider's present pose until the
    /// first ReadFrame.
    /// </summary>
    private void HoldPose()
    {
        if (Character.Mine.IsAlive())
            currentPose = nextPose = (Character.Mine.Transform.Position, Character.Mine.Transform.Rotation);
    }

    private void PlaySingleFrame(int index)
    {
        if (frames.Count == 0 || Character.Mine is not { IsDestroyed: false } rider) return;
        SetReplayState(ReplayState.Pause);
        // The slider's maximum is frames.Count, one past the last index, so its far end needs the
        // clamp.
        cursor = Math.Clamp(index, 0, frames.Count - 1);
        ReadFrame(rider);

        // A still shows the rider whole, whichever side of a crash it is on.
        rider.NotifyRestart();
        rider.Transform.SetPositionAndRotation(currentPose.Position, currentPose.Rotation);
        scrubSlider.SetWithoutNotify(index);
    }

    private void SetCharacterControllable(bool on)
    {
        if (Character.Mine is not { IsDestroyed: false } rider || rider.Controllable == on) return;
        var (body, board) = (rider.Transform, rider.turnController.Transform);
        if (on) board.SetPositionAndRotation(body.TransformPoint(boardOffset.Position), body.Rotation * boardOffset.Rotation);
        else boardOffset = (body.InverseTransformPoint(board.Position), Quaternion.Inverse(body.Rotation) * board.Rotation);

        // A rider in ragdoll gets the controls back, but these two bodies stay kinematic with
        // their colliders off.
        var isSimulated = on && !rider.ragdoll.IsOn;
        foreach (var part in new[] { rider.spinController.rb, rider.turnController.rb })
        {
            (part.IsKinematic, part.UseGravity) = (!isSimulated, isSimulated);
            part.GetComponent<Collider>()?.Enabled = isSimulated;
        }
        rider.turnController.Enabled = rider.spinController.Enabled = on;
        rider.GetComponent<CharacterSounds>()?.Enabled = on;
        rider.SetControllable(on);
    }
}
