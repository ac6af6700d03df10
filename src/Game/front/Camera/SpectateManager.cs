/*
 * Keeps one spectated actor for the main camera and, in the other direction, a list of players who
 * have announced that they watch the local one. StartSpectate ends the old watch, points the
 * camera, stores the new SpectatingId and sends the new target a room event. The same event
 * arriving from others goes through OnRoomEvent to SetWatching, which updates the list and its
 * lines on screen. Watching the own rider is the resting state, to which leaving the room or
 * losing the target returns.
 */
namespace Brimfrost.Game;

/// <summary>Points the main camera at another player's rider, and lists the players who are watching the local one.</summary>
public sealed partial class SpectateManager : RoomBehaviour
{
    public const byte spectateEventCode = 0;

    /// <summary>
    /// Set in Awake by the first living copy; read it through Instance, which gives null once that
    /// copy is destroyed.
    /// </summary>
    private static SpectateManager? instance;

    /// <summary>One line of the watchers list; its text takes the parameter "SPECTATOR".</summary>
    public SceneObject spectatorTemplate = null!;

    /// <summary>
    /// Changed in SetWatching alone, which keeps each player in it at most once.
    /// </summary>
    private readonly List<RoomPlayer> spectators = [];

    /// <summary>With the actor number whose watching stops.</summary>
    public event Action<int>? OnStopSpectate;

    public static SpectateManager? Instance => instance.IsAlive() ? instance : null;

    /// <summary>The actor whose rider the main camera follows.</summary>
    public int SpectatingId { get; private set; } = -1;

    /// <summary>Another player's rider that the main camera follows, or null while it follows the own one.</summary>
    public Character? WatchedRider => SpectatingId < 0 || IsMyPlayer(SpectatingId) ? null : Character.GetCharacterFromActorId(SpectatingId);

    public static bool IsMyPlayer(int actorId) => actorId == Network.LocalPlayer.ActorNumber;

    /// <summary>A target without a rider leaves everything as it is.</summary>
    public void StartSpectate(int playerId)
    {
        if (playerId == SpectatingId || FindRider(playerId) == null) return;
        // The old watch ends while SpectatingId still holds it. Going from actor 3 to 5, listeners
        // hear 3, actor 3 is sent 0, the camera moves, the id becomes 5 and actor 5 is sent 1.
        StopSpectate(SpectatingId);
        PointCamera(playerId);
        SpectatingId = playerId;
        SetSpectateButtonsShown(!IsMyPlayer(playerId));
        if (!IsMyPlayer(playerId)) Network.RaiseEvent(spectateEventCode, 1, playerId);
    }

    public void OnLeaveSpectateBtn() => StartSpectate(Network.LocalPlayer.ActorNumber);

    /// <summary>
    /// Tells local listeners and the watched player, but leaves the camera and SpectatingId alone;
    /// StartSpectate changes those. Ending a watch of the own rider sends no room event.
    /// </summary>
    public void StopSpectate(int playerId)
    {
        Guard.Raise(OnStopSpectate, playerId);
        if (!IsMyPlayer(playerId)) Network.RaiseEvent(spectateEventCode, 0, playerId);
    }

    public bool PointCamera(int targetPlayerId)
    {
        if (FindRider(targetPlayerId) is not { } rider) return false;
        // The head view hangs on the previous rider's neck, so it is left before the tracker
        // changes. A missing rider has already returned false above, with nothing touched.
        SetGoProMode(false);
        Camera.Main?.GetComponent<SmoothFollow>()?.camTracker = rider.camTracker;
        GameUI.Instance?.speedometers[1].SetCharacter(rider);
        GameUI.Instance?.leaveSpectateBtnLabel.SetTerm("stop_spectating_button", ("SPECTATEE", rider.view.Owner!.Nickname));
        return true;
    }

    public void SetSpectateButtonsShown(bool show) => GameUI.Instance?.leaveSpectateBtn.SetVisible(show);

    public override void OnRoomEvent(byte code, object? content, int senderActor)
    {
        if (code == spectateEventCode && content is int started && Network.Room?.GetPlayer(senderActor) is { } watcher)
            SetWatching(watcher, (byte)started != 0);
    }

    public override void OnPlayerDisconnected(RoomPlayer player)
    {
        if (player.ActorNumber == SpectatingId) OnLeaveSpectateBtn();
        SetWatching(player, false);
    }

    public override void OnLeftRoom()
    {
        OnLeaveSpectateBtn();
        // Loops over a copy, because SetWatching removes from the list during the loop.
        foreach (var watcher in spectators.ToArray()) SetWatching(watcher, false);
    }

    // The watched player has rejoined, with a new rider.
    public override void OnObjectCreated(NetworkView view)
    {
        // StartSpectate would return at once, the id being unchanged, so the camera is pointed
        // directly and the start notice sent again.
        if (view.Owner?.ActorNumber == SpectatingId && PointCamera(SpectatingId))
            Network.RaiseEvent(spectateEventCode, 1, SpectatingId);
    }

    protected override void Awake()
    {
        // A second copy destroys itself and leaves the first one registered.
        if (instance.IsAlive()) SceneObject.Destroy();
        else instance = this;
    }

    protected override void OnEnable() => EventBus.AddListener(LevelEvents.ToggleGoProMode, ToggleGoProMode);

    protected override void Start() => SpectatingId = Network.LocalPlayer.ActorNumber;

    protected override void OnDisable() => EventBus.RemoveListener(LevelEvents.ToggleGoProMode, ToggleGoProMode);

    private static Character? FindRider(int actorId)
    {
        var rider = Character.GetCharacterFromActorId(actorId);
        if (rider == null) Log.Info("Could not find character for target id " + actorId);
        return rider;
    }

    private void SetWatching(RoomPlayer watcher, bool watching)
    {
        // A repeated notice changes nothing, so neither a double start nor a stop from someone not
        // listed redraws the lines.
        if (watching == spectators.Contains(watcher)) return;
        if (watching) spectators.Add(watcher);
        else spectators.Remove(watcher);
        Log.Info(watching
            ? $"<color=green>{watcher} started spectating you!</color>"
            : $"<color=red>{watcher} stopped spectating you!</color>");

        if (GameUI.Instance?.spectatorsParent is not { } list) return;
        // The lines are rebuilt from the whole list, so watchers who came while no interface
        // existed appear at the next change.
        list.DestroyChildren();
        foreach (var spectator in spectators)
        {
            var line = spectatorTemplate.Instantiate(list).GetComponentInChildren<TranslatedLabel>()!;
            line.SetParameter("SPECTATOR", spectator.Nickname);
        }
    }
}
