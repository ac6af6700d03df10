namespace Brimfrost.Game;

/// <summary>
/// A camera director for streaming: it keeps the camera on a randomly chosen active rider of the room, and moves on once that
/// rider has been watched long enough and slows down. The number keys hop between rooms. It lives across scenes, and in each
/// new one takes up the spectating controller and the own rider afresh.
/// </summary>
public sealed partial class LiveStream : Component
{
    public const string TemplatePath = "LiveStream";

    private const float RetrySeconds = 3;
    private const float RecheckSeconds = 10;
    private const float GraceSeconds = 5;

    public float characterSpeedThreshold = 10;

    /// <summary>Seconds a rider is watched before the director considers moving on.</summary>
    public readonly float playerSpectateTime = 30;

    /// <summary>The room that key 5 joins; none when empty.</summary>
    public string tempRoomName = "";

    [NotCopied]
    public readonly List<string> pastRooms = [];

    /// <summary>Actor number of the watched player, −1 after a room switch.</summary>
    public int currentPlayerId;

    public bool waitForPlayerToRestart;

    [NotCopied]
    private Character? spectatedCharacter;

    [NotCopied]
    private SpectateManager? spectating;

    [NotCopied]
    private Coroutine? watchTimeout;

    [NotCopied]
    private Coroutine? pendingRetry;

    public Character? SpectatedCharacter => spectatedCharacter.IsAlive() ? spectatedCharacter : null;

    /// <summary>Grabbing, buttering, braking, or faster than the threshold either way.</summary>
    public bool IsCharacterActive(Character rider)
    {
        if (rider.animationController.GrabId > 0)
            Log.Info("Grab id is over 0. It's " + rider.animationController.GrabId);
        else if (rider.isButtering)
            Log.Info("They're buttering");
        else if (rider.isBraking)
            Log.Info("They're braking");
        else if (MathF.Abs(rider.characterSpeedMagnitude) > characterSpeedThreshold)
            Log.Info($"Their speed is over the threshold of {characterSpeedThreshold} at {rider.characterSpeedMagnitude}");
        else
            return false;
        return true;
    }

    public void SpectateNewPlayer()
    {
        Log.Info("SpectateNewPlayer");
        var candidates = Network.Players
            .Where(player => !player.IsLocal && player.ActorNumber != currentPlayerId)
            .Select(player => Character.GetCharacterFromActorId(player.ActorNumber))
            .OfType<Character>()
            .Where(rider => rider.grab != null && IsCharacterActive(rider))
            .ToArray();
        if (candidates.Length == 0)
        {
            Log.Info("Couldn't find any potential players to spectate, try again in a few seconds");
            RetryLater(RetrySeconds, SpectateNewPlayer);
            return;
        }

        var chosen = candidates[Random.Shared.Next(candidates.Length)];
        if (SpectatedCharacter is { } previous)
            previous.OnRestart -= OnWatchedRestart;
        spectatedCharacter = chosen;
        chosen.OnRestart += OnWatchedRestart;
        currentPlayerId = chosen.view.Owner!.ActorNumber;

        // Only now, so that the previous rider's stop notice does not start another choice.
        FindSpectating()?.StartSpectate(currentPlayerId);
        Character.BuildAll();
        watchTimeout?.Stop();
        watchTimeout = StartCoroutine(WatchTimeout(chosen));
    }

    protected override void Awake() => SceneObject.KeepAcrossScenes();

    protected override void OnEnable()
    {
        SceneManager.SceneLoaded += OnSceneLoaded;
        GameLogic.OnLevelLoadInGameComplete += OnLevelLoaded;
    }

    protected override void Start()
    {
        currentPlayerId = 0;
        StartCoroutine(CheckActiveRider());
    }

    protected override void OnDisable()
    {
        SceneManager.SceneLoaded -= OnSceneLoaded;
        GameLogic.OnLevelLoadInGameComplete -= OnLevelLoaded;
        FindSpectating(subscribe: false);
        StopDance();
    }

    private IEnumerator CheckActiveRider()
    {
        while (SpectatedCharacter is { } watched && IsCharacterActive(watched))
            yield return Wait.Seconds(RecheckSeconds);
        SpectateNewPlayer();
    }

    private IEnumerator WatchTimeout(Character watched)
    {
        yield return Wait.Seconds(playerSpectateTime);
        if (!watched.IsAlive() || watched.characterSpeedMagnitude < characterSpeedThreshold)
        {
            SpectateNewPlayer();
            yield break;
        }

        waitForPlayerToRestart = true;
        yield return Wait.Seconds(GraceSeconds);
        if (SpectatedCharacter == watched && watched.characterSpeedMagnitude < characterSpeedThreshold)
            SpectateNewPlayer();
    }

    private void OnWatchedRestart()
    {
        if (!waitForPlayerToRestart)
            return;
        waitForPlayerToRestart = false;
        SpectateNewPlayer();
    }

    private void OnStopSpectate(int id)
    {
        if (id == currentPlayerId)
            SpectateNewPlayer();
    }

    private void OnSceneLoaded(Scene scene)
    {
        Log.Info(scene.BuildIndex == (int)SceneType.Menu ? "Menu scene loaded" : "Game scene loaded");
        FindSpectating(subscribe: false);
        (spectatedCharacter, myCharacter) = (null, null);
    }

    private void OnLevelLoaded()
    {
        myCharacter = Cheater.GetMyCharacter();
        FindSpectating();
        SpectateNewPlayer();
    }

    /// <summary>The scene's spectating controller, which the director listens to; each scene brings its own.</summary>
    private SpectateManager? FindSpectating(bool subscribe = true)
    {
        var current = subscribe ? SpectateManager.Instance : null;
        if (current == spectating)
            return spectating;
        if (spectating.IsAlive())
            spectating.OnStopSpectate -= OnStopSpectate;
        spectating = current;
        spectating?.OnStopSpectate += OnStopSpectate;
        return spectating;
    }

    /// <summary>One retry waits at a time: a later request while it waits is dropped.</summary>
    private void RetryLater(float seconds, Action retry)
    {
        if (pendingRetry is { IsDone: false })
            return;
        pendingRetry = StartCoroutine(After(seconds, retry));
    }

    private static IEnumerator After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
