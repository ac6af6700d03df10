/*
 * Checks riders that are driven by data from elsewhere: a streamed state, a replay frame or
 * another player's grabs. The first test records a live rider's states as bytes, then builds a
 * bare copy and plays them into it; the second feeds such a copy extreme values by two routes.
 * Recording has to come first, because making the copy leaves the game scene for the menu. The
 * third test works with two full riders, so it stays in the game scene.
 */
using Brimfrost.Realtime;

namespace Brimfrost.Assets.Tests;

public class RemoteRiderTests : RideTest
{
    [Fact]
    public void A_copy_without_physics_shows_what_the_owner_streamed_and_falls_when_told()
    {
        Slope(0);
        // The bar's top lies 0.15 m above the snow and begins 3 m ahead, so at 8 m/s the rider is
        // on it by the first recording.
        Bar(new(0, 0.15f, -3), new(0, 0.15f, -40));
        Spawn();
        Launch(new(0, 0, -8));
        Seconds(1);
        Hold(Key.LeftShift, Key.W, Key.D);
        Seconds(0.2);
        // Speed and stance are kept beside the bytes because the copy is compared with them later,
        // when the live rider's scene has been left.
        var (pressing, speed, stance) = (Record(), Rider.characterSpeedMagnitude, Rider.railAnimations.railState);
        Release(Key.LeftShift, Key.W, Key.D);
        Hold(Key.L);
        Tap(Key.Space);
        // L stays down through the jump, and the wait needs both conditions, so this record is
        // airborne and carries a grab number.
        Until(() => !Rider.ground.IsGrounded && Rider.animationController.GrabId > 0, 20);
        var grabbing = Record();

        var copy = Copy();
        List<bool> changes = [];
        copy.OnGrounded += changes.Add;

        Show(pressing);
        Assert.Equal((1f, 1f, speed), (copy.Horizontal, copy.Vertical, copy.characterSpeedMagnitude));
        Assert.True(copy is { crouch: true, IsPressing: true, ground.surface: Ground.Surface.Rail });
        Assert.Equal(stance, copy.animationController.railState);

        Show(grabbing);
        // Reading the same airborne record twice must leave a single false in the list: OnGrounded
        // reports a change, not each state that is read.
        Show(grabbing);
        Assert.Equal(3, copy.animationController.GrabId);
        Assert.Equal([false], changes);

        copy.EatShit();
        Seconds(3);
        Assert.InRange(copy.ragdoll.rootGO.Transform.Position.Y, 0, 0.6f);

        void Show(byte[] record)
        {
            var stream = new StateStream();
            stream.Load(record);
            copy.ReadState(stream);
            Frames();
        }
    }

    // A peer, or a recording, may hold numbers that no rider has: the room's stream and the replay both show them in range.
    [Fact]
    public void A_state_out_of_range_is_kept_in_range_from_the_room_and_from_a_replay()
    {
        var copy = Copy();
        // Every value here differs from what the wild state should end as. Showing it before each
        // route keeps the second from passing on what the first left behind.
        var still = new RiderState(Vector2.Zero, 0, false, 0, false, Ground.Surface.Snow, RailAnimations.RailState.Quad3, false, false);
        var wild = new RiderState(new(5, -7), -5000, true, 99, true, (Ground.Surface)12, (RailAnimations.RailState)9, true, true);
        Action<RiderState>[] roads =
        [
            state =>
            {
                var (sent, received) = (new StateStream(), new StateStream());
                state.Write(sent);
                received.Load(sent.Bytes.ToArray());
                copy.ReadState(received);
            },
            state => new ReplayFrame(Vector3.Zero, Quaternion.Identity, state, ReplayManager.ReplayRPCFlag.None, 0).ApplyTo(copy),
        ];

        foreach (var road in roads)
        {
            copy.ShowState(still);
            road(wild);
            // Numbers stop at the nearest limit: 5 becomes 1, -7 becomes -1, -5000 becomes -1000
            // and, below, grab 99 becomes 29.
            Assert.Equal((1f, -1f, -1000f), (copy.Horizontal, copy.Vertical, copy.characterSpeedMagnitude));
            Assert.Equal((29, Ground.Surface.Slide, RailAnimations.RailState.Quad1),
                (copy.animationController.GrabId, copy.ground.surface, copy.animationController.railState));
            Assert.True(copy is { crouch: true, switchLeft: true, isBraking: true, isButtering: true });
        }
    }

    [Fact]
    public void A_fallen_rider_who_copies_grabs_stays_down_and_keeps_its_own_poses()
    {
        GameControl.control.isSplitScreen = true;
        Slope(0);
        Spawn(Vector3.Right * 10);
        // The next Spawn replaces Rider, so the first rider has to be kept here.
        var other = Rider;
        Spawn();
        other.animationController.InitPoses(new AnimationPack { poses = { [PoseNames.grabSlot1] = new() { urlid = "Id1wTw" } } });
        var mixer = Rider.animationController;
        var (ownHash, ownClip) = (mixer.OriginalPosesJsonHashCode, mixer.anim[PoseNames.grabSlot1].Clip);
        Rider.Crash("test");
        Seconds(3);
        var fallen = Rider.ragdoll.rootGO.Transform.Position;

        Rider.view.CallBuffered(RemoteCalls.CopyGrabs, Rider.view.ViewId, other.view.ViewId);
        Until(() => mixer.CurrentPosesJsonHashCode == other.animationController.OriginalPosesJsonHashCode);
        Frames(2);

        Assert.NotEqual(ownClip, mixer.anim[PoseNames.grabSlot1].Clip);
        // Copied grabs change the current poses and the playing clip only; the rider's own hash
        // and own pose list stay as they were.
        Assert.True(mixer.OriginalPosesJsonHashCode == ownHash && !mixer.myPoses.ContainsKey(PoseNames.grabSlot1));
        Assert.InRange(Vector3.Distance(fallen, Rider.ragdoll.rootGO.Transform.Position), 0, 0.1f);
    }

    // Outside the game scene, where nobody clears away a rider that has no owner.
    private static Character Copy()
    {
        SceneManager.LoadScene(BrimUtilities.MENU_SCENE_NAME);
        Frames();
        Slope(0);
        var copy = Resources.Require<SceneObject>(CharacterTemplate.Path).Instantiate(Vector3.Up, Quaternion.Identity);
        var character = copy.GetComponent<Character>()!;
        character.Build();
        Until(() => character.IsBuilt);
        Frames(2);
        // Guards the premise of the tests: a body or a live turn controller would move the copy by
        // itself and hide what the stream does.
        Assert.True(copy.GetComponent<Rigidbody>() == null && !character.turnController.IsAlive());
        return character;
    }

    private byte[] Record()
    {
        var stream = new StateStream();
        Rider.WriteState(stream);
        return stream.Bytes.ToArray();
    }
}
