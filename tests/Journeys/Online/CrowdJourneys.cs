/*
 * Puts simulated peers into a room to see whether the local game copes with many riders and with
 * broken messages. Ride places a group of them around the local rider and passes each one to Send,
 * which packs a single state update. The hostile test sends odd arguments, then extreme numbers,
 * then broken outfits, with spells of ordinary riding in between. After these, AssertWhole checks
 * that no part of the rider has a position that isn't finite.
 */
using Brimfrost.Assets;
using Brimfrost.Realtime;
using Newtonsoft.Json;
using static Brimfrost.Journeys.Players;

namespace Brimfrost.Journeys;

public sealed class CrowdJourneys
{
    [Fact]
    public void Ten_riders_share_a_room() => Journey.InWindow(game =>
    {
        game.Register("Ann");
        game.EnterRoom("Party lap");
        string[] names = ["Kai", "Noor", "Sven", "Yuki", "Luz", "Remy", "Ida", "Theo", "Mika"];
        var crowd = names.Select((name, index) => Companion(game, "Guest_" + name, Outfit(game, index + 1))).ToArray();
        foreach (var name in names) game.RiderOf("Guest_" + name);

        game.Hold(Key.W);
        Ride(game, crowd, seconds: 2.5);
        Assert.Equal(10, RiderCount);
        // Includes the local rider, at distance 0. The companions are sent to places close ahead,
        // so one that lags or is flung away ends up beyond 30.
        Assert.All(NetworkView.All, view =>
            Assert.InRange(Vector3.Distance(view.Transform.Position, Character.Mine!.Transform.Position), 0, 30));
        game.Picture("online-ten-riders");
    });

    [Fact]
    public void Nothing_that_a_peer_sends_stops_the_game() => Journey.Run(game =>
    {
        game.Register("Ann");
        game.EnterRoom("Cliffs");
        var (vandal, viewId) = Companion(game, "Guest_Kai", Outfit(game, 1));
        var rider = game.RiderOf("Guest_Kai");

        // Null, wrong types and numbers at the edge of their range go through the same calls, so
        // the handlers meet arguments that they don't expect.
        object?[] values = [null, -1, int.MaxValue, float.MaxValue, float.NaN, "text", new Vector3(3e38f), new[] { "x" }];
        string[] calls = [RemoteCalls.LandRPC, RemoteCalls.EatShit, RemoteCalls.NotifyRestart, RemoteCalls.PushRPC, "Polo"];
        foreach (var value in values)
        {
            foreach (var call in calls) vandal.Rooms.CallAll(viewId, call, [value]);
            // The first argument is a real view id, so that only the second one is wrong.
            vandal.Rooms.CallAll(viewId, RemoteCalls.CopyGrabs, [viewId, value]);
            vandal.Rooms.RaiseEvent(GameLogic.characterUnfreezeEventCode, value);
            vandal.Rooms.RaiseEvent(SpectateManager.spectateEventCode, value);
        }
        vandal.Rooms.DestroyObject(vandal.Rooms.CreateObject(FollowCameraTemplate.Path, Vector3.Zero, default));

        (int, float)[] numbers = [(int.MinValue, float.MaxValue), (int.MaxValue, float.MinValue), (99, float.NaN), (1, 1e30f)];
        foreach (var (whole, real) in numbers)
        {
            // The place jumps by 900,000 units and back from frame to frame, and the default
            // quaternion is all zeros, which is no rotation. Steer and speed share one extreme
            // number, grab and surface the other.
            for (var frame = 0; frame < 20; frame++, game.Frame())
                Send(vandal, viewId, new Vector3(9e5f * (frame % 2), 0, 0), default, real, real, whole, whole);
        }
        // A second of ordinary updates comes before the check, so the rider has to recover and not
        // just survive.
        Ride(game, [(vandal, viewId)], seconds: 1);
        AssertWhole(rider);

        // What is wrong with a pack is reported as an error, but must throw nothing.
        game.AllowError("");
        foreach (var (outfit, animations) in BadPacks)
        {
            // The properties are set between removing the old rider and creating the next, so the
            // new one is dressed from them. The view id changes with it and must be taken over.
            vandal.Rooms.DestroyObject(viewId);
            vandal.Rooms.LocalPlayer.SetProperty(GearUtilities.gearPackInfoPropKey, outfit);
            vandal.Rooms.LocalPlayer.SetProperty(PropertyKeys.Animations, animations);
            viewId = vandal.Rooms.CreateObject(CharacterTemplate.Path, Character.Mine!.Transform.Position, default);
            // A view that doesn't exist yet gives null, which is not equal to true, so the wait
            // goes on.
            game.Until(() => NetworkView.Find(viewId)?.GetComponent<Character>()!.animationController.CanPlayAnims == true,
                60, $"a rider dressed in {outfit} with {animations}");
            Ride(game, [(vandal, viewId)], seconds: 0.3);
            vandal.Rooms.CallAll(viewId, RemoteCalls.EatShit, []);
            rider = NetworkView.Find(viewId)!.GetComponent<Character>()!;
            // A fall hands the body to the ragdoll, where a bad number from the pack could spread,
            // so the parts are checked after it has run for a moment.
            game.Until(() => rider.ragdoll.IsOn);
            game.Seconds(0.3);
            AssertWhole(rider);
        }
        // Only a line with both an exception's name and a stack frame counts as thrown; an error
        // reported by its message alone is allowed.
        Assert.DoesNotContain(game.LogLines, line => line.Contains("Exception: ") && line.Contains("   at "));
    });

    /// <summary>
    /// The pairs go from values that aren't text, through JSON that is cut off, to JSON that parses
    /// but holds nulls, unknown names and impossible numbers, so the later ones get further into
    /// the loading.
    /// </summary>
    private static (object? Outfit, object? Animations)[] BadPacks =>
    [
        (7, new[] { "x" }),
        ("{\"gearConfig\":[", "{\"poses\":["),
        ("""{"rigType":99,"gearConfig":{"configs":null}}""", """{"poses":null}"""),
        ("""{"gearConfig":{"configs":[{},{"gear":"../x","id":"?","cat":999}]}}""", """{"poses":{"":{},"grabSlot1":null}}"""),
        (JsonConvert.SerializeObject(BoardWithImpossibleStance()), """{"poses":{"idle":{"urlid":"NOSUCH"}}}"""),
    ];

    /// <summary>
    /// NaN and 3e38 are both floats, the latter just below the largest of about 3.4e38, so the type
    /// alone doesn't rule them out.
    /// </summary>
    private static GearPackInfo BoardWithImpossibleStance()
    {
        var pack = new GearPackInfo(RigType.Snowboarder);
        pack.gearConfig!.snowboardStance = new() { hasCustomStance = true, leftFootPos = float.NaN, rightFootPos = 3e38f };
        return pack;
    }

    /// <summary>
    /// Walks the whole tree, as a bad number in one bone needn't show at the root. The part's name
    /// becomes the failure message.
    /// </summary>
    private static void AssertWhole(Character rider) =>
        Assert.All(rider.Transform.SelfAndDescendants(), part => Assert.True(part.Position.IsFinite(), part.Name));

    /// <summary>The crowd fans out ahead of the local rider, weaving; one of them is in the air with a grab.</summary>
    private static void Ride(GameDriver game, (SimulatedPlayer Player, int ViewId)[] crowd, double seconds)
    {
        for (var end = Time.UnscaledNow + seconds; Time.UnscaledNow < end; game.Frames(3))
        {
            var leader = Character.Mine!.Transform;
            foreach (var (index, (player, viewId)) in crowd.Index())
            {
                // Steer swings between -1 and 1, with neighbours 2 radians apart. Only the fifth
                // of a group flies, so a group of one stays on the ground.
                var (flies, steer) = (index == 4, MathF.Sin(Time.Now + 2 * index));
                var ahead = 5 + index % 2 * 3;
                // Riders alternate between 5 and 8 units ahead, and index - 4 centres a group of
                // nine. Index 0 stands 4 * 0.23 * 8.4, about 7.7 units, to the left, and index 8
                // as far to the right.
                var place = leader.Position + leader.Forward * ahead + leader.Right * (index - 4) * 0.23f * (ahead + 3.4f);
                place.Y = Terrain.Active!.HeightAt(place) + CharacterTemplate.PivotHeight + (flies ? 2.2f : 0);
                var turn = leader.Rotation * Quaternion.Euler(0, 25 * steer, 0);
                Send(player, viewId, place, turn, steer, 12, grabId: flies ? 1 : 0, surface: flies ? 0 : 1);
            }
        }
    }

    private static void Send(
        SimulatedPlayer player, int viewId, Vector3 place, Quaternion turn, float steer, float speed, int grabId, int surface)
    {
        // The values are written without names, so their order and types must stay those in which
        // a rider's state is read.
        var values = new StateStream();
        values.Write(new Vector2(steer, 0));
        values.Write(speed);
        values.Write(false);
        values.Write(grabId);
        values.Write(false);
        values.Write(surface);
        player.Service();
        player.Rooms.SendState(viewId, new ViewPose(Time.UnscaledNow, 0, place, turn), values.Bytes);
    }
}
