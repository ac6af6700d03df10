namespace Brimfrost.Game;

// The operator's keys, and the dance of the own rider. Keys are ignored while a text field has the caret.
public sealed partial class LiveStream
{
    private const float HopDelaySeconds = 2;

    /// <summary>Seconds between dance steps.</summary>
    public float danceInterval = 0.4f;

    /// <summary>The grab ids that the dance alternates.</summary>
    public int[] grabIdRotation = [9, 8];

    public int currentGrabId;

    [NotCopied]
    private Character? myCharacter;

    [NotCopied]
    private Coroutine? danceTask;

    [NotCopied]
    private Coroutine? hop;

    public bool IsDancing { get; private set; }

    private Character? MyCharacter => myCharacter.IsAlive() ? myCharacter : myCharacter = Cheater.GetMyCharacter();

    public void StartDance()
    {
        IsDancing = true;
        MyCharacter?.animationController.OverrideGrabId = true;
        danceTask?.Stop();
        danceTask = StartCoroutine(Dance());
    }

    public void StopDance()
    {
        IsDancing = false;
        MyCharacter?.animationController.OverrideGrabId = false;
        danceTask?.Stop();
        danceTask = null;
    }

    protected override void Update()
    {
        if (Focus.IsTyping)
            return;
        if (Input.GetKeyDown(Key.Digit9))
            SpectateNewPlayer();
        else if (Input.GetKeyDown(Key.Digit8))
            SwitchRooms();
        else if (Input.GetKeyDown(Key.Digit7))
            BackToMenu();
        else if (Input.GetKeyDown(Key.Digit6))
            JoinAnotherRoom();
        else if (Input.GetKeyDown(Key.Digit5) && tempRoomName.Length > 0)
            NetworkManager.Instance.AttemptJoin(tempRoomName, NetworkManager.Instance.CurrentRegion);
    }

    private IEnumerator Dance()
    {
        yield return Wait.Seconds(danceInterval);
        if (!IsDancing || grabIdRotation.Length == 0)
            yield break;
        currentGrabId = (currentGrabId + 1) % grabIdRotation.Length;
        MyCharacter?.animationController.GrabId = grabIdRotation[currentGrabId];
        StartDance();
    }

    private void Hop(Action then)
    {
        hop?.Stop();
        hop = StartCoroutine(After(HopDelaySeconds, then));
    }

    private void RememberRoom()
    {
        if (Network.Room is { } room && !pastRooms.Contains(room.Name))
            pastRooms.Add(room.Name);
    }

    /// <summary>Leaves for the menu after a moment, to look for another room; this one is remembered as seen.</summary>
    public void SwitchRooms() => Hop(() =>
    {
        Log.Info("<color=blue>Switch Rooms</color>");
        StopDance();
        (myCharacter, spectatedCharacter, currentPlayerId) = (null, null, -1);
        FindSpectating(subscribe: false);
        RememberRoom();
        if (Network.InRoom)
            SceneManager.LoadScene(BrimUtilities.MENU_SCENE_NAME);
    });

    public void BackToMenu()
    {
        Log.Info("Back to the menu");
        RememberRoom();
        if (GameControl.IsInGame)
            GameLogic.Instance?.OnBackToMenuBtn();
    }

    /// <summary>After a moment, joins the first listed room that has not been seen and is not full.</summary>
    public void JoinAnotherRoom()
    {
        Log.Info("Attempt to join game");
        Hop(JoinNextRoom);
    }

    // A room already seen, or a full one, is never asked for; nor is one without a name.
    private void JoinNextRoom() => MultiplayerAPI.GetLobbyRooms(rooms =>
    {
        var next = rooms?.FirstOrDefault(room =>
            room.GetRoomNameIdentifier() is { Length: > 0 } name && !pastRooms.Contains(name) && room.playerCount < room.maxPlayers);
        if (next == null)
        {
            // Not an error: every open room has been shown (or the list did not come, which its request logs), and the
            // director stays where it is until it is asked again.
            Log.Info("Join room failed --> no room left to visit");
            return;
        }

        NetworkManager.Instance.AttemptJoin(next.GetRoomNameIdentifier(), next.region, error =>
        {
            if (!string.IsNullOrEmpty(error))
                Log.Info("Join room failed --> " + error);
        });
    });
}
