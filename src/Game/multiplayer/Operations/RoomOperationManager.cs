/*
 * Publishes room operations over chat and performs those that arrive. Sending runs as a coroutine
 * that waits for the chat connection; receiving goes from OnGetMessages through Parse to the
 * operation's own Perform. The ids in performedMessages keep a repeated message from acting twice.
 * They are loaded and pruned in OnEnable and stored in OnDisable, so they outlast the session.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brimfrost.Game;

/// <summary>Sends and performs room operations. A channel's history repeats them, so each is remembered for an hour.</summary>
public sealed class RoomOperationManager : Component
{
    public const string previousRequestsPrefsKey = "previousRoomOperationRequests";

    private static RoomOperationManager? instance;

    public float connectionTimeoutLimit = 10;
    public int operationExpiryInSeconds = 3600;

    /// <summary>Operation ids by the Unix second in which each was performed, or the next second that was free.</summary>
    private Dictionary<int, string> performedMessages = [];

    /// <summary>
    /// Created at first use, and again if the former instance is no longer alive.
    /// </summary>
    public static RoomOperationManager Instance =>
        instance.IsAlive() ? instance : instance = Persistent.Create<RoomOperationManager>();

    /// <summary>Connects the chat hub if need be. The caller hears nothing of a failure.</summary>
    public void SendRoomOperation(RoomOperation operation) => StartCoroutine(DoSendRoomOperation(operation));

    protected override void Awake() => Persistent.Claim(ref instance, this);

    protected override void OnEnable()
    {
        Chat.Instance.onGetMessages += OnGetMessages;
        if (!StoredSettings.HasKey(previousRequestsPrefsKey)) return;
        // Entries expire only here, not while the component runs. With the time at 10000 and an
        // expiry of 3600, an entry at 6400 stays and one at 6399 is dropped.
        var oldest = BrimUtilities.CurrentUnixTimeStamp() - operationExpiryInSeconds;
        performedMessages = ReadStore().Where(entry => entry.Key >= oldest).ToDictionary();
        WriteStore();
    }

    protected override void OnDisable()
    {
        Chat.Existing?.onGetMessages -= OnGetMessages;
        // Ids added since OnEnable exist only in memory until this write.
        WriteStore();
        StoredSettings.Save();
    }

    /// <summary>
    /// Unreadable JSON, or JSON that holds null, counts as an empty history instead of stopping
    /// OnEnable.
    /// </summary>
    private static Dictionary<int, string> ReadStore()
    {
        try
        {
            var json = StoredSettings.GetString(previousRequestsPrefsKey);
            return JsonConvert.DeserializeObject<Dictionary<int, string>>(json) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private static RoomOperation? Parse(string json)
    {
        try
        {
            var fields = JObject.Parse(json);
            // The number is read first because RoomOperation is abstract and the concrete class
            // must be known. A missing field reads as 0, which is None and so yields null.
            var type = (RoomOperationType)fields.Value<int>(nameof(RoomOperation.roomOperationType));
            // ToObject runs the constructor, whose initialisers set the local nickname and a fresh
            // id; the values in the JSON then overwrite both.
            RoomOperation? operation = type switch
            {
                RoomOperationType.RingDoorbellRequest => fields.ToObject<RingDoorbellRequest>(),
                RoomOperationType.RingDoorbellResponse => fields.ToObject<RingDoorbellResponse>(),
                RoomOperationType.ChangeRoomName => fields.ToObject<ChangeRoomName>(),
                _ => null,
            };
            if (operation == null) Log.Error($"Room operation enum for {type} not implemented");
            return operation;
        }
        catch (Exception failure) when (failure is JsonException or FormatException
            or InvalidCastException or OverflowException or ArgumentException)
        {
            Log.Info($"Could not parse room operation from json: {json} --> {failure.Message}");
            return null;
        }
    }

    private void WriteStore() =>
        StoredSettings.SetString(previousRequestsPrefsKey, JsonConvert.SerializeObject(performedMessages));

    private IEnumerator DoSendRoomOperation(RoomOperation operation)
    {
        var chat = Chat.Instance;
        if (chat.CanChat || chat.Connect())
        {
            // The wait ends on connection or after the time limit, so CanChat has to be tested
            // again before publishing. If Connect returns false there is no wait at all.
            yield return Wait.Until(() => chat.CanChat, connectionTimeoutLimit);
            if (!chat.CanChat) Log.Info("Timeout occurred while trying to connect to chat");
        }
        if (chat.CanChat) chat.PublishRoomOperation(operation);
        else Log.Info("Could not publish room operation: Failed to connect to chat");
    }

    private void OnGetMessages(string channelName, string[] senders, string[] messages)
    {
        if (!ChatNames.IsOperation(channelName)) return;
        foreach (var (sender, text) in senders.Zip(messages))
        {
            // The channel and the text must each be marked as an operation; the prefix is cut off
            // before the rest is parsed as JSON.
            if (!ChatNames.IsOperation(text) || Parse(text[RoomOperation.OPERATION_PREFIX.Length..]) is not { } operation)
                continue;
            // The sender named in the JSON must be the one that chat reports for the message.
            if (operation.sender != sender || performedMessages.ContainsValue(operation.operationUniqueId)) continue;

            // Seconds are the keys, so operations in the same second move on to the next free one:
            // three at 100 are stored under 100, 101 and 102.
            var second = BrimUtilities.CurrentUnixTimeStamp();
            while (!performedMessages.TryAdd(second, operation.operationUniqueId)) second++;
            // The id is recorded before this call, so an operation counts as handled even when
            // CanDoOperation makes Perform do nothing.
            operation.Perform();
        }
    }
}
