using Brimfrost.Assets;
using Brimfrost.Game.Cloud;
using Brimfrost.Realtime;
using Newtonsoft.Json;

namespace Brimfrost.Journeys;

public sealed class CrowdJourneys
{
    [Fact]
    public void Ten_riders_share_a_room_and_nothing_that_one_of_them_sends_stops_the_game() => Journey.InWindow(game =>
    {
        game.Register("Ann");
        game.EnterRoom("Party lap");
        string[] names = ["Kai", "Noor", "Sven", "Yuki", "Luz", "Remy", "Ida", "Theo", "Mika"];
        var crowd = names.Select((name, index) => Join(game, name, index)).ToArray();
        foreach (var name in names) game.RiderOf("Guest_" + name);

        game.Hold(Key.W);
        Ride(game, crowd, seconds: 2.5);
        Assert.Equal(10, Players.RiderCount);
        Assert.All(NetworkView.All, view =>
            Assert.InRange(Vector3.Distance(view.Transform.Position, Character.Mine!.Transform.Position), 0, 30));
        game.Picture("online-ten-riders");
        game.Release(Key.W);

        var (vandal, viewId) = crowd[0];
        foreach (var value in new object?[] { null, -1, int.MaxValue, float.MaxValue, "{\"poses\":[", new Vector3(3e38f),
            new[] { "x" } })
        {
            vandal.Rooms.LocalPlayer.SetProperty(GearUtilities.gearPackInfoPropKey, value);
            vandal.Rooms.LocalPlayer.SetProperty(PropertyKeys.Animations, value);
            foreach (var call in new[] { RemoteCalls.LandRPC, RemoteCalls.EatShit, RemoteCalls.NotifyRestart,
                RemoteCalls.PushRPC, "Polo" })
                vandal.Rooms.CallAll(viewId, call, [value]);
            vandal.Rooms.CallAll(viewId, RemoteCalls.CopyGrabs, [viewId, value]);
            vandal.Rooms.RaiseEvent(GameLogic.characterUnfreezeEventCode, value);
            vandal.Rooms.RaiseEvent(0, value);
        }
        game.AllowError("No anim pack for Guest_Kai");
        vandal.Rooms.DestroyObject(vandal.Rooms.CreateObject(FollowCameraTemplate.Path, Vector3.Zero, default));
        var second = vandal.Rooms.CreateObject(CharacterTemplate.Path, Vector3.Zero, default);
        game.Until(() => NetworkView.Find(second)?.GetComponent<Character>()!.IsBuilt == true);
        foreach (var (number, real) in new[] { (int.MinValue, float.MaxValue), (int.MaxValue, float.MinValue), (99, float.NaN),
            (1, 1e30f), (1, 0f) })
        {
            for (var frame = 0; frame < 20; frame++, game.Frame())
                Send(vandal, viewId, new Vector3(9e5f * (frame % 2), 0, 0), default, real, real, number, number);
        }
        Ride(game, crowd, seconds: 1);
        Assert.All(NetworkView.Find(viewId)!.Transform.SelfAndDescendants(), part =>
            Assert.True(part.Position.IsFinite(), part.Name));
    });

    private static (SimulatedPlayer Player, int ViewId) Join(GameDriver game, string name, int index)
    {
        var fit = FirstCatalogue.SnowFits[(index + 1) % FirstCatalogue.SnowFits.Length];
        var request = new GearPackInfoRequest(fit.gearPackUrlid) { GetRigType = true, GetGearPackData = true };
        var pack = game.Ask<GearPackInfo?>(done => GearAPI.GetGearPackInfo(request, done))!;
        var player = game.Simulate("Guest_" + name, "PARTY LAP", new RoomOptions(), properties: new()
        {
            [GearUtilities.gearPackInfoPropKey] = JsonConvert.SerializeObject(pack),
            [PropertyKeys.Animations] = JsonConvert.SerializeObject(new AnimationPack(pack.rigType)),
        });
        return (player,
            player.Rooms.CreateObject(CharacterTemplate.Path, Character.Mine!.Transform.Position, Quaternion.Identity));
    }

    /// <summary>The crowd fans out ahead of the local rider, weaving; one of them is in the air with a grab.</summary>
    private static void Ride(GameDriver game, (SimulatedPlayer Player, int ViewId)[] crowd, double seconds)
    {
        for (var end = Time.UnscaledNow + seconds; Time.UnscaledNow < end; game.Frames(3))
        {
            var leader = Character.Mine!.Transform;
            foreach (var (index, (player, viewId)) in crowd.Index())
            {
                var (flies, steer) = (index == 4, MathF.Sin(Time.Now + 2 * index));
                var ahead = 5 + index % 2 * 3;
                var place = leader.Position + leader.Forward * ahead + leader.Right * (index - 4) * 0.21f * (ahead + 3.4f);
                place.Y = Terrain.Active!.HeightAt(place) + CharacterTemplate.PivotHeight + (flies ? 2.2f : 0);
                var turn = leader.Rotation * Quaternion.Euler(0, 25 * steer, 0);
                Send(player, viewId, place, turn, steer, 12, grabId: flies ? 1 : 0, surface: flies ? 0 : 1);
            }
        }
    }

    private static void Send(
        SimulatedPlayer player, int viewId, Vector3 place, Quaternion turn, float steer, float speed, int grabId, int surface)
    {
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
