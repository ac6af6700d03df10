/*
 * Moves between recording, playing, pausing and stopping through SetReplayState, which takes or
 * returns control of the rider and refreshes the bar. FixedUpdate does the work of each state: it
 * appends a frame with the remote calls that Track gathered, or reads the one at the cursor and
 * pauses once none is left. Dragging the slider pauses on single frames, and play resumes
 * afterwards if it was running. Opening the bar discards the earlier recording.
 */
namespace Brimfrost.Game;

/// <summary>
/// Records the local rider at every physics step, and plays that back on the same rider. Nothing is saved or sent.
/// </summary>
public sealed partial class ReplayManager : Component
{
    public ReplayHUD replayHUD = null!;
    public Slider scrubSlider = null!;
    public SliderDrag sliderDrag = null!;

    private readonly List<ReplayFrame> frames = [];

    // The frame that is read next. Recording leaves it where the recording began.
    private int cursor;

    /// <summary>
    /// The state from before a drag, kept because scrubbing itself sets Pause; null when no drag is
    /// under way.
    /// </summary>
    private ReplayState? preScrubSliderReplayState;
    private ReplayRPCFlag trackedReplayRPCs;
    private float trackedRPCLandForce;

    public enum ReplayState
    {
        None,
        Stopped,
        Play,
        Pause,
        Record,
    }

    /// <summary>
    /// Member names must equal the reported method names, which Track parses. Each call is one bit,
    /// so a frame can hold several: NotifyRestart with PushRPC is 1 | 8 = 9.
    /// </summary>
    [Flags]
    public enum ReplayRPCFlag
    {
        None = 0,
        NotifyRestart = 1,
        EatShit = 2,
        LandRPC = 4,
        PushRPC = 8,
    }

    public ReplayState State { get; private set; }

    public void Button_Play() => SetReplayState(ReplayState.Play);

    public void Button_Pause() => SetReplayState(ReplayState.Pause);

    public void Button_StartRecording() => SetReplayState(ReplayState.Record);

    public void Button_StopRecording() => SetReplayState(ReplayState.Stopped);

    public void Button_Previous() => PlaySingleFrame(0);

    public void Button_Close() => replayHUD.SetShown(false);

    public void Slider_OnScrub(float value)
    {
        // A press moves the slider before the drag's start is reported.
        if (scrubSlider.IsPressed) preScrubSliderReplayState ??= State;
        // The cast drops the fraction, so 7.9 shows frame 7.
        PlaySingleFrame((int)value);
    }

    public void SetReplayState(ReplayState state)
    {
        if (state == State) return;
        if (state == ReplayState.Play && frames.Count == 0)
        {
            Log.Info("Cannot play: Nothing recorded.");
            return;
        }

        var previous = State;
        State = state;
        if (previous != ReplayState.None || state != ReplayState.Stopped) Log.Info(LogLineFor(state));
        SetCharacterControllable(state is not (ReplayState.Play or ReplayState.Pause));
        // Must follow the return of control, so that a resumed recording sets the board's speed
        // after the board is back in place.
        if (state == ReplayState.Record) BeginRecording(resume: previous == ReplayState.Pause);
        if (state == ReplayState.Play) HoldPose();
        // Read after BeginRecording, which may have cut frames.
        scrubSlider.Max = frames.Count;
        replayHUD.OnReplayStateChanged(state);
    }

    protected override void Awake()
    {
        replayHUD.onShowChanged += OnShowChanged;
        sliderDrag.StartDrag += OnStartScrubSliderDrag;
        sliderDrag.EndDrag += OnEndScrubSliderDrag;
    }

    protected override void OnEnable() => EventBus.AddListener(RiderEvents.TrackReplayRPC, Track);

    protected override void OnDisable() => EventBus.RemoveListener(RiderEvents.TrackReplayRPC, Track);

    protected override void FixedUpdate()
    {
        if (Character.Mine is not { IsDestroyed: false } rider) return;
        if (State == ReplayState.Record)
        {
            frames.Add(ReplayFrame.Of(rider, trackedReplayRPCs, trackedRPCLandForce));
            // The land force may stay as it was, since ReplayFrame.ApplyTo reads it only when the
            // LandRPC flag is set.
            trackedReplayRPCs = ReplayRPCFlag.None;
        }
        else if (State == ReplayState.Play)
        {
            if (cursor < frames.Count) ReadFrame(rider);
            else SetReplayState(ReplayState.Pause);
        }
    }

    private static string LogLineFor(ReplayState state) => state switch
    {
        ReplayState.Play => "Play the recording",
        ReplayState.Pause => "Pause the recording",
        ReplayState.Record => "Start recording",
        _ => "Recording stopped",
    };

    /// <summary>After a pause the recording goes on from the paused frame, at its speed; after a stop, from its end.</summary>
    private void BeginRecording(bool resume)
    {
        // Track gathers calls in any state, so those from before the recording must be dropped or
        // its first frame would carry them.
        trackedReplayRPCs = ReplayRPCFlag.None;
        if (!resume || frames.Count == 0 || Character.Mine is not { IsDestroyed: false } rider)
        {
            cursor = frames.Count;
            return;
        }
        // Read before the cut, which may remove this frame. With 5 frames and frame 2 shown, the
        // cursor is 3: the speed comes from frame 3, frames 3 and 4 go, and recording continues at
        // index 3.
        var speed = frames[Math.Min(cursor, frames.Count - 1)].State.Speed;
        frames.RemoveRange(cursor, frames.Count - cursor);
        rider.turnController.rb.Velocity = speed * rider.turnController.Transform.Forward;
    }

    private void Track(Character rider, ReplayRPC call)
    {
        // Calls to other riders, and methods without a flag of that name, are ignored.
        if (rider != Character.Mine || !Enum.TryParse(call.methodName, out ReplayRPCFlag flag)) return;
        trackedReplayRPCs |= flag;
        if (call.parameters is [float force, ..]) trackedRPCLandForce = force;
    }

    private void OnShowChanged(bool shown)
    {
        SetReplayState(ReplayState.Stopped);
        if (!shown) return;
        // Only opening empties the list; hiding just stops, which hands the rider back.
        frames.Clear();
        cursor = 0;
        scrubSlider.SetWithoutNotify(0);
        scrubSlider.Max = 0;
    }

    private void OnStartScrubSliderDrag(float value)
    {
        // Keeps a state that Slider_OnScrub has already saved, because its PlaySingleFrame may
        // have set Pause by now.
        preScrubSliderReplayState ??= State;
        PlaySingleFrame((int)value);
    }

    private void OnEndScrubSliderDrag(float value) => this.ActionAfterFrames(1, () =>
    {
        // A recorder that had stopped stays on the chosen frame, from which it can play or record.
        if (preScrubSliderReplayState == ReplayState.Play) SetReplayState(ReplayState.Play);
        // Cleared so that the next drag saves its own starting state.
        preScrubSliderReplayState = null;
    });
}
