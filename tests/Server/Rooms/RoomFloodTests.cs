using System.Net;
using Microsoft.Extensions.DependencyInjection;

namespace Brimfrost.Server.Tests;

public sealed class RoomFloodTests : RoomTest
{
    private const int Flooders = 16;

    private int mostHeld;

    [Fact]
    public void Rooms_made_and_left_from_one_address_leave_room_for_an_honest_player()
    {
        // The site's pace of tickets is another guard; this is about what the room service keeps.
        Settings.TicketsPerMinute = 100_000;
        var (made, attempts) = (0, 0);
        while (made < 2000)
        {
            Assert.True(attempts < 20_000, $"Only {made} rooms were made in {attempts} attempts.");
            var answers = MakeAndLeave(Enumerable.Range(attempts, Flooders).Select(i => Guest($"f{i}")).ToArray());
            (made, attempts) = (made + answers.Count(answer => answer == "created"), attempts + Flooders);

            // Once the address holds all that it may, the flood has to wait for its empty rooms to go.
            if (answers.Contains("failed to create")) Skip(RoomLimits.LeftRoomTtlMilliseconds / 1000 + 1);
        }

        Assert.InRange(mostHeld, Flooders, Settings.RoomsPerAddress);
        using var elsewhere = new LossyRelay { Address = IPAddress.Parse("127.0.0.2") };
        Assert.Equal("created", Try(Guest("honest"), rooms => rooms.JoinOrCreateRoom(RoomName, Options()), relay: elsewhere));
    }

    [Fact]
    public void A_player_holds_a_few_rooms_at_once_and_one_left_by_its_maker_alone_goes_soon()
    {
        // One guest on several clients, each holding a room of its own; another player comes into the first.
        var solo = Enumerable.Range(0, Settings.RoomsPerPlayer + 1).Select(_ => Guest("solo")).ToArray();
        var bob = Guest("bob");
        for (var i = 0; i < Settings.RoomsPerPlayer; i++)
            Assert.Equal("created", Try(solo[i], rooms => rooms.JoinOrCreateRoom($"SOLO{i}", Options())));
        Assert.Equal("joined", Try(bob, rooms => rooms.JoinRoom("SOLO0")));
        Assert.Equal("failed to create", Try(solo[^1], rooms => rooms.JoinOrCreateRoom("ONE_TOO_MANY", Options())));

        foreach (var player in solo.Append(bob)) player.Rooms.Disconnect();
        Until(AllEmpty);
        Skip(RoomLimits.LeftRoomTtlMilliseconds / 1000 + 1);

        // The visited room keeps the time that it was made with, 30 s.
        Until(() => Rooms() == 1);
        lock (Directory.Gate) Assert.NotNull(Directory.Find("US_SOLO0"));
        Assert.Equal("created", Try(solo[0], rooms => rooms.JoinOrCreateRoom("ONE_MORE", Options())));
    }

    /// <summary>Each guest connects, asks for a room of its own with the longest lives that a client may ask for, and leaves.</summary>
    private string[] MakeAndLeave(SimulatedPlayer[] guests)
    {
        var hostile = new RoomOptions { MaxPlayers = 20, PlayerTtl = 60_000, EmptyRoomTtl = 60_000 };
        foreach (var guest in guests) guest.Rooms.Connect(guest.Site.GetAccess(), "2.6", "us");
        Until(() => guests.All(guest => guest.Rooms.IsConnectedAndReady || guest.Heard.Count > 0));
        foreach (var guest in guests.Where(guest => guest.Heard.Count == 0))
            Assert.True(guest.Rooms.JoinOrCreateRoom(guest.Site.Name.ToUpperInvariant(), hostile));
        Until(() => guests.All(guest => guest.Heard.Count > 0));
        mostHeld = Math.Max(mostHeld, Rooms());
        foreach (var guest in guests) guest.Dispose();
        Until(AllEmpty);
        return [.. guests.Select(guest => guest.Heard[0])];
    }

    private RoomDirectory Directory => Server.Services.GetRequiredService<RoomDirectory>();

    private bool AllEmpty()
    {
        lock (Directory.Gate) return Directory.Rooms.All(room => room.Describe().PlayerCount == 0);
    }

    private int Rooms()
    {
        lock (Directory.Gate) return Directory.Rooms.Count;
    }
}
