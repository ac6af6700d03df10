/*
 * Shows the replay controls that fit the state it is handed. ReplayManager reports its state
 * changes to OnReplayStateChanged and listens to onShowChanged, so opening or closing the bar also
 * resets the recorder.
 */
namespace Brimfrost.Game;

/// <summary>The replay recorder's bar, hidden until a developer asks for it.</summary>
public sealed class ReplayHUD : Component
{
    public CanvasGroup content = null!;
    public CanvasGroup playSection = null!;
    public CanvasGroup recordSection = null!;
    public Button playBtn = null!;
    public Button pauseBtn = null!;
    public Button startRecordingBtn = null!;
    public Button stopRecordingBtn = null!;

    public event Action<bool>? onShowChanged;

    public void SetShown(bool shown)
    {
        content.SetVisible(shown);
        onShowChanged?.Invoke(shown);
    }

    public void OnReplayStateChanged(ReplayManager.ReplayState state)
    {
        // Play locks the record section and Record locks the play section; Pause, Stopped and None
        // leave both usable.
        var (playing, recording) = (state == ReplayManager.ReplayState.Play, state == ReplayManager.ReplayState.Record);
        (playSection.Interactable, recordSection.Interactable) = (!recording, !playing);
        playBtn.SetVisible(!playing);
        pauseBtn.SetVisible(playing);
        startRecordingBtn.SetVisible(!recording);
        stopRecordingBtn.SetVisible(recording);
    }

    protected override void OnEnable() => EventBus.AddListener(MultiplayerEvents.ShowReplayTester, Show);

    /// <summary>
    /// Hides the content directly and not through SetShown, so that start-up raises no
    /// onShowChanged.
    /// </summary>
    protected override void Start() => content.SetVisible(false);

    protected override void OnDisable() => EventBus.RemoveListener(MultiplayerEvents.ShowReplayTester, Show);

    private void Show() => SetShown(true);
}
