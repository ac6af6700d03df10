/*
 * Checks rooms that exist on this machine alone: how they are created, how their properties are
 * read, and how networked objects are spawned and called. The tests work on the static Network
 * state, so a room has to be created before properties are set or objects are spawned.
 */
using Brimfrost.Realtime;

namespace Brimfrost.Game.Tests;

public sealed class OfflineRoomTests : EngineTest
{
    /// <summary>
    /// A password adds one property to the seven of an open room.
    /// </summary>
    [Theory]
    [InlineData(null, 7)]
    [InlineData("secret", 8)]
    public void A_room_request_in_no_region_gives_a_local_room_at_once(string? password, int properties)
    {
        // Set before there is a room, to show that the player brings the property along.
        Network.LocalPlayer.SetProperty("gearPackInfo", "red");
        NetworkManager.Instance.GoOfflineMode();

        NetworkManager.Instance.JoinOrCreateRoom("SOLO", new CreateRoomInfo
        {
            region = RegionCode.none,
            roomAtmosphere = RoomAtmosphere.Night,
            roomPwd = password,
        });

        Assert.True(Network.IsMasterClient && Network.IsMessageQueueRunning);
        Assert.Equal((RoomAtmosphere.Night, properties), (Network.Room.GetRoomAtmosphere(), Network.Room!.Properties.Count));
        // The room holds a marker in place of the password text.
        Assert.Equal(password == null ? "" : RoomPassword.Marker, Network.Room.GetRoomPwd());
        Assert.Equal("red", Assert.Single(Network.Players).Properties["gearPackInfo"]);
    }

    [Fact]
    public void Lists_keep_repeats_and_values_of_the_wrong_type_read_as_absent()
    {
        Network.CreateOfflineRoom("solo");
        var room = Network.Room!;
        room.AddChatBannedPlayer("Ann");
        room.AddChatBannedPlayer("Ann");
        // Removes one of the two entries, so the player is still banned afterwards. Names are
        // compared with regard to case.
        room.TryRemoveChatBannedPlayer("Ann");
        // A number outside the enum and values of another type must read as defaults instead of
        // throwing.
        room.SetProperty(RoomExtensions.RoomAtmosphereKey, 99);
        room.SetProperty(RoomExtensions.UrlIdPropsKey, 5);
        room.SetProperty(RoomExtensions.BlockedChatMessageKey, "many");

        Assert.Equal((true, false), (room.IsPLayerChatBanned("Ann"), room.IsPLayerChatBanned("ann")));
        Assert.Equal((RoomAtmosphere.Normal, ""), (room.GetRoomAtmosphere(), room.GetUrlid()));
        Assert.Empty(room.GetBlockedChatMessageHashes());
    }

    [Fact]
    public void Only_a_template_with_a_view_spawns_and_only_fitting_calls_reach_it()
    {
        Resources.Register("Rider", () => new SceneObject("Rider").Add<NetworkView>().SceneObject);
        Resources.Register("Rock", () => new SceneObject("Rock"));
        Network.CreateOfflineRoom("solo");
        // A template without a NetworkView gives null.
        Assert.Null(Network.Instantiate("Rock", Vector3.Zero, Quaternion.Identity));

        var view = Network.Instantiate("Rider", Vector3.One, Quaternion.Identity)!.GetComponent<NetworkView>()!;
        List<object> received = [];
        view.On<float>(RemoteCalls.LandRPC, force => received.Add(force));
        view.On<string[]>(RemoteCalls.FilterChatRPC, names => received.Add(names.Length));
        // The next three calls have a wrong type, one argument too many and a name without a
        // handler. They are dropped without an exception.
        view.Call(RemoteCalls.LandRPC, "hard");
        view.Call(RemoteCalls.LandRPC, 1f, 2f);
        view.Call("Unheard of");
        view.Call(RemoteCalls.LandRPC, 3f);
        view.Call(RemoteCalls.FilterChatRPC, ["a", "b"]);
        Assert.Equal([3f, 2], received);
        Assert.True(view.IsMine);

        Network.Destroy(view);
        // Lets a frame pass for the destruction to take effect.
        Frames();
        Assert.False(view.IsAlive());
        Assert.Empty(NetworkView.All);
    }
}
