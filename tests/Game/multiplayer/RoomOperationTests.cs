/*
 * Checks that moderation messages from the chat are performed once, remembered across a restart
 * and ignored when broken or forged. Rename builds a serialised operation and Deliver hands it to
 * the chat as if it had arrived, and the room's moderated name shows which operation ran last.
 */
using Newtonsoft.Json;

namespace Brimfrost.Game.Tests;

public sealed class RoomOperationTests : EngineTest
{
    private const string Key = RoomOperationManager.previousRequestsPrefsKey;

    public RoomOperationTests() => Network.CreateOfflineRoom("solo");

    [Fact]
    public void Operations_of_one_second_are_each_performed_once_even_across_a_restart()
    {
        var manager = RoomOperationManager.Instance;
        var (first, second) = (Rename("first"), Rename("second"));
        Deliver("Mia", first, second);
        Assert.Equal("second", Network.Room.GetModeratedRoomName());

        // A replayed operation would overwrite this name.
        Network.Room.SetModeratedRoomName("since");
        // Destroying the manager makes the next access create a new one, which knows the earlier
        // operations from the stored settings alone.
        manager.SceneObject.DestroyNow();
        _ = RoomOperationManager.Instance;
        Deliver("Mia", first, second);

        Assert.Equal("since", Network.Room.GetModeratedRoomName());
    }

    [Fact]
    public void An_operation_is_forgotten_after_an_hour()
    {
        var now = BrimUtilities.CurrentUnixTimeStamp();
        // Keys are times in seconds. The entry of 4000 seconds ago is past the hour of 3600, so
        // its operation runs again, while the newer one is skipped.
        StoredSettings.SetString(
            Key, JsonConvert.SerializeObject(new Dictionary<int, string> { [now - 4000] = "old", [now - 60] = "new" }));
        _ = RoomOperationManager.Instance;

        Deliver("Mia", Rename("old"), Rename("new"));

        Assert.Equal("old", Network.Room.GetModeratedRoomName());
    }

    [Fact]
    public void Unreadable_and_forged_messages_are_passed_over()
    {
        StoredSettings.SetString(Key, "not json");
        _ = RoomOperationManager.Instance;

        Deliver("Mia", "hello", "[OPERATION]{", "[OPERATION]{\"roomOperationType\":[]}", "[OPERATION]{\"roomOperationType\":9}",
            Rename("real"));
        // The message names Mia as its sender but comes from Eve, so it is dropped.
        Deliver("Eve", Rename("forged"));

        TakeError("Room operation enum for 9 not implemented");
        Assert.Equal("real", Network.Room.GetModeratedRoomName());
    }

    /// <summary>
    /// The name doubles as the unique id, so equal names count as the same operation.
    /// </summary>
    private static string Rename(string name) =>
        RoomOperation.OPERATION_PREFIX + new ChangeRoomName(name, "SOLO", "SOLO:us")
        {
            sender = "Mia",
            operationUniqueId = name
        }.Serialize();

    private static void Deliver(string sender, params string[] messages) =>
        Chat.Instance.OnGetMessages("[OPERATION]SOLO:us", [.. messages.Select(_ => sender)], messages);
}
