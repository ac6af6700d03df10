namespace Brimfrost.Game;

/// <summary>
/// The game's access to the room service. Offline the same calls run in a local room, and without a room they still work.
/// </summary>
public static class Network
{
    public static RoomClient Client => NetworkPump.Instance.Client;

    public static RoomPlayer LocalPlayer => Client.LocalPlayer;

    public static Room? Room => Client.Room;

    public static bool InRoom => Room != null;

    public static IReadOnlyList<RoomPlayer> Players => Room?.Players ?? [];

    public static bool IsMasterClient => LocalPlayer.IsMasterClient;

    /// <summary>The region of the current connection; none without one.</summary>
    public static RegionCode Region => RegionCodes.Parse(Client.Region) ?? RegionCode.none;

    /// <inheritdoc cref="RoomClient.OfflineMode"/>
    public static bool OfflineMode { get => Client.OfflineMode; set => Client.OfflineMode = value; }

    /// <inheritdoc cref="RoomClient.IsMessageQueueRunning"/>
    public static bool IsMessageQueueRunning { get => Client.IsMessageQueueRunning; set => Client.IsMessageQueueRunning = value; }

    /// <summary>Ends any connection, turns offline mode on and enters a local room.</summary>
    public static void CreateOfflineRoom(string name)
    {
        OfflineMode = true;
        Client.JoinOrCreateRoom(name, new RoomOptions());
    }

    /// <summary>
    /// Copies a packaged template on every client, owned by the local player. Null when it has no view on its root.
    /// </summary>
    public static SceneObject? Instantiate(string template, Vector3 position, Quaternion rotation) =>
        NetworkView.FindTemplate(template)
            ?.Spawn(Client.CreateObject(template, position, rotation), LocalPlayer, position, rotation);

    /// <summary>Destroys the view's object on every client. The server lets only its owner do so.</summary>
    public static void Destroy(NetworkView view)
    {
        if (view.Owner == null) view.SceneObject.Destroy();
        else Client.DestroyObject(view.ViewId);
    }

    /// <inheritdoc cref="RoomClient.RaiseEvent"/>
    public static void RaiseEvent(byte code, object? content, params int[] targetActors) =>
        Client.RaiseEvent(code, content, targetActors);
}
