/*
 * Plays several simulated players against the chat: talk, history, whispers, moderation and the
 * room operations sent as JSON through a channel of their own. Listen connects a player and
 * subscribes, Operate publishes an operation, and FlushChat waits until the server has dealt with
 * what a player sent. A check that something did not happen means little without such a wait
 * before it.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brimfrost.Server.Tests;

public sealed class ChatTests : RoomTest
{
    private const string Operations = ChatNames.OperationPrefix + Talk;

    [Fact]
    public void Members_talk_with_history_and_whisper_while_outsiders_hear_nothing()
    {
        var ann = Listen(Enter(Guest("ann")), Talk);
        for (var i = 1; i <= 12; i++) ann.Chat.Publish(Talk, $"line {i}");
        // All twelve lines must have been handled before Bob subscribes, or his history could be
        // shorter.
        Hears(ann, "Guest_ann: line 12");

        var (bob, eve) = (Listen(Enter(Guest("bob")), Talk), Listen(Guest("eve"), Talk));
        Hears(bob, "Guest_ann: line 12");
        Assert.Equal(Enumerable.Range(3, 10).Select(i => $"Guest_ann: line {i}"), bob.Heard.Skip(1));

        eve.Chat.Publish(Talk, "let me in");
        eve.Chat.SendPrivateMessage("Guest_bob", "hey\nyou");
        // Eve's refused line was sent before this whisper, so once the whisper arrives the line
        // has had its chance to appear.
        Hears(bob, "Guest_eve whispers hey you");
        Hears(eve, "Guest_eve whispers hey you");
        Assert.Equal([$"refused {Talk}", "Guest_eve whispers hey you"], eve.Heard);
        Assert.DoesNotContain(ann.Heard.Concat(bob.Heard), line => line.Contains("let me in"));
    }

    [Fact]
    public void A_mute_and_a_deletion_hold_against_a_client_that_ignores_them()
    {
        var (mia, eve) = (Listen(Enter(Moderator("Mia")), Talk), Listen(Enter(Guest("eve")), Talk));
        eve.Chat.Publish(Talk, "fine");
        eve.Chat.Publish(Talk, "rude");
        Hears(mia, "Guest_eve: rude");
        mia.Rooms.Room!.EditList(PropertyKeys.BlockedMessages, StableHash.Of("rude"), add: true);
        mia.Rooms.Room.EditList(PropertyKeys.ChatBan, "Guest_eve", add: true);
        // The edits travel by the room link and Eve's next words by chat, so they must be in force
        // before she speaks.
        Flush(mia, mia);

        eve.Chat.Publish(Talk, "still here");
        eve.Chat.SendPrivateMessage("Mia", "psst");
        FlushChat(eve);

        var bob = Listen(Enter(Guest("bob")), Talk);
        FlushChat(bob);
        FlushChat(mia);
        // Bob's history shows both effects: "rude" was deleted from it and "still here" never
        // entered it.
        Assert.Equal([$"in {Talk}", "Guest_eve: fine"], bob.Heard);
        Assert.DoesNotContain("Guest_eve whispers psst", mia.Heard);
    }

    [Fact]
    public void The_doorbell_admits_only_the_ringer_and_only_on_the_masters_word()
    {
        var ann = Listen(Enter(Guest("ann"), Options("pw")), Operations);
        var bob = Listen(Enter(Guest("bob"), Options("pw")), Operations);
        var (rob, eve) = (Listen(Guest("rob"), Operations), Listen(Guest("eve"), Operations));

        // Type 1 rings and type 2 answers. Rob answers himself, then Bob answers without being
        // master, first openly and then under Ann's name; none of it may let Rob in.
        Operate(rob, type: 1);
        Operate(rob, type: 2, ringer: rob);
        Operate(bob, type: 2, ringer: rob);
        Operate(bob, type: 2, ringer: rob, claimedSender: "Guest_ann");
        Assert.Equal("failed 32700", Try(rob, rooms => rooms.JoinRoom(RoomName)));

        // Ann is master, but Eve never rang, so an answer for her opens nothing.
        Operate(ann, type: 2, ringer: eve);
        Operate(ann, type: 2, ringer: rob);
        Assert.Equal("failed 32700", Try(eve, rooms => rooms.JoinRoom(RoomName)));
        Assert.Equal("joined", Try(rob, rooms => rooms.JoinRoom(RoomName)));
    }

    [Fact]
    public void An_answer_cannot_travel_disguised_as_a_ring()
    {
        var ann = Listen(Enter(Guest("ann"), Options("pw")), Operations);
        var eve = Listen(Guest("eve"), Operations);

        // Two keys differ only in case, one saying answer and the other ring. A reader that
        // ignores case and one that does not could disagree about the type.
        eve.Chat.Publish(Operations, ChatNames.OperationPrefix + $$"""
            { "roomOperationType": 2, "RoomOperationType": 1, "response": 2, "originalRequestSender": "Guest_rob",
              "sender": "Guest_eve", "roomIdentifier": "{{RoomName}}", "chatChannelName": "{{Talk}}", "operationUniqueId": "a" }
            """);
        Until(() => ann.Heard.Count > 1);

        var passedOn = JObject.Parse(ann.Heard[1][ann.Heard[1].IndexOf('{')..]);
        // The message passed on must say ring under the exact key too, so that members read the
        // same type.
        Assert.Equal(1, passedOn.Value<int>("roomOperationType"));
    }

    [Fact]
    public void Only_a_moderators_operation_renames_the_room()
    {
        var ann = Listen(Enter(Guest("ann")), Operations);
        // Ann is the room's master, yet as a guest she may not rename it. Mia may, without having
        // entered the room.
        Operate(ann, type: 3);
        Assert.DoesNotContain("Renamed", Record());

        Operate(Listen(Moderator("Mia"), Operations), type: 3);
        Until(() => ann.Rooms.Room!.Properties[PropertyKeys.RoomName] is "Renamed");
    }

    private SimulatedPlayer Listen(SimulatedPlayer player, string channel)
    {
        player.Chat.Connect("1.0", answer => answer(player.Site.GetAccess()));
        Until(() => player.Chat.CanChat);
        // Cleared before subscribing, so that the first entry is the answer to this subscription,
        // either "in" or "refused".
        player.Heard.Clear();
        player.Chat.Subscribe(channel, history: 10);
        Until(() => player.Heard.Count > 0);
        return player;
    }

    private void FlushChat(SimulatedPlayer player)
    {
        // The answer to this subscription comes after everything the player sent earlier. Remove
        // takes it out of Heard again, which keeps the exact comparisons valid and lets the next
        // flush wait for a new one.
        player.Chat.Subscribe("marker", history: 0);
        Until(() => player.Heard.Remove("in marker"));
    }

    private void Operate(SimulatedPlayer player, int type, SimulatedPlayer? ringer = null, string? claimedSender = null)
    {
        // The property names are the JSON keys, so renaming one changes the message. Fields that a
        // type has no use for are sent all the same.
        player.Chat.Publish(Operations, ChatNames.OperationPrefix + JsonConvert.SerializeObject(new
        {
            sender = claimedSender ?? player.Site.Name,
            roomIdentifier = RoomName,
            chatChannelName = Talk,
            roomOperationType = type,
            operationUniqueId = "once",
            response = 1,
            originalRequestSender = ringer?.Site.Name,
            newRoomName = "Renamed",
        }));
        FlushChat(player);
    }
}
