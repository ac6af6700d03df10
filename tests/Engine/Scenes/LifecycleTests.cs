/*
 * Checks the order in which the engine calls components, and how scene loads, destruction, events,
 * failures and coroutines fit into a frame. Recorder writes each call it receives into the shared
 * Calls list as the object's name and the call, and listeners and coroutines add their own
 * entries. A test builds objects, advances the engine with Frames or Seconds, and compares the
 * list. Nothing moves between those calls, so what a test reads before the next frame is the state
 * within the current one.
 */
using System.Collections;

namespace Brimfrost.Engine.Tests;

public class LifecycleTests : EngineTest
{
    private static readonly List<string> Calls = [];

    /// <summary>
    /// The list is static so that the nested Recorder can reach it. xUnit creates the class anew
    /// for each test case, which makes this the place to drop the entries of the case before.
    /// </summary>
    public LifecycleTests() => Calls.Clear();

    [Fact]
    public void A_scene_wakes_whole_before_it_is_enabled_and_then_runs_in_order()
    {
        SceneManager.Define("one", () =>
        {
            new SceneObject("a").Add<Recorder>();
            new SceneObject("b").Add<Recorder>();
            Calls.Add("built");
        });
        SceneManager.SceneLoaded += scene => Calls.Add("loaded " + scene.Name);
        SceneManager.LoadScene("one");
        Frames();

        // Each phase passes through all objects before the next begins. The one frame lasts
        // exactly one physics step, so every call appears once, and "stepped" shows that a
        // coroutine waiting for the step resumes after all FixedUpdate calls but before Update.
        Assert.Equal(
            "built, a awake, b awake, a enable, b enable, loaded one, a start, b start, a step, b step, a stepped, b stepped, " +
            "a update, b update, a late, b late",
            string.Join(", ", Calls));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Physics_steps_fifty_times_a_game_second_at_any_frame_rate(int framesPerSecond)
    {
        new SceneObject("a").Add<Recorder>();
        Seconds(2, framesPerSecond);
        Time.Scale = 0.5f;
        Seconds(2, framesPerSecond);

        // Two seconds at full speed give 100 steps, and two at half speed are one game second with
        // 50 more. At 30 frames a second a frame covers 1.67 steps and at 144 only 0.35, so the
        // count comes out only if the remainder is carried from frame to frame.
        Assert.Equal(150, Calls.Count(call => call == "a step"));
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_descendants()
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent.Transform).Add<Recorder>();
        Frames();
        Calls.Clear();

        parent.Destroy();
        Assert.True(child.IsAlive());
        Frames();

        // The object still gets its whole last frame, as "late" comes before "disable". Only the
        // parent was destroyed, so these entries also show that destruction reaches the child.
        Assert.Equal(["child late", "child disable", "child destroy"], Calls[^3..]);
        Assert.False(child.IsAlive());
        Assert.Null(SceneManager.Find("child"));
    }

    [Fact]
    public void A_load_keeps_only_persistent_objects_and_permanent_listeners()
    {
        SceneManager.Define("one", () => { });
        var (kept, lost) = (new SceneObject("kept"), new SceneObject("lost"));
        kept.KeepAcrossScenes();
        var (keptEvent, lostEvent) = (new BusEvent("Kept"), new BusEvent("Lost"));
        EventBus.AddListener(keptEvent, () => Calls.Add("kept"));
        EventBus.AddListener(lostEvent, () => Calls.Add("lost"));
        // Permanence belongs to the event, not to a single listener.
        EventBus.MarkAsPermanent(keptEvent);

        SceneManager.LoadScene("one");
        Frames();
        EventBus.Broadcast(keptEvent);
        // Nobody listens to this event any more. The broadcast must pass without a logged error,
        // which would fail the test on disposal.
        EventBus.Broadcast(lostEvent);

        Assert.Equal((true, false), (kept.IsAlive(), lost.IsAlive()));
        Assert.Equal(["kept"], Calls);
    }

    [Fact]
    public void A_failing_component_or_listener_is_logged_and_the_others_still_run()
    {
        // This object is created first, so its exception comes before the other's update in the
        // same pass and would stop it if it were not caught.
        new SceneObject("a").Add(new Recorder { onUpdate = () => throw new InvalidOperationException("broken component") });
        new SceneObject("b").Add<Recorder>();
        var numbered = new BusEvent<int>("Event");
        EventBus.AddListener(numbered, _ => throw new InvalidOperationException("broken listener"));
        EventBus.AddListener(numbered, value => Calls.Add($"heard {value}"));
        // Two keys of one name with different arguments are still told apart at run time.
        EventBus.AddListener(new BusEvent<string>("Event"), Calls.Add);

        Frames();
        EventBus.Broadcast(numbered, 7);

        Assert.Contains("b update", Calls);
        Assert.Contains("heard 7", Calls);
        // Taking an error removes it from the list that Dispose checks. All three must be taken,
        // or the test fails at its end.
        TakeError("broken component");
        TakeError("broken listener");
        TakeError("inconsistent signature for event type Event");
    }

    [Fact]
    public void A_set_of_listeners_is_heard_only_between_adding_and_removing_it_and_can_be_added_again()
    {
        var (plain, numbered) = (new BusEvent("Plain"), new BusEvent<int>("Numbered"));
        var listeners = new BusListeners().On(plain, () => Calls.Add("plain")).On(numbered, value => Calls.Add($"got {value}"));

        // Collecting listeners with On does not subscribe them yet, so this broadcast goes
        // unheard.
        EventBus.Broadcast(plain);
        listeners.AddAll();
        EventBus.Broadcast(plain);
        EventBus.Broadcast(numbered, 3);
        listeners.RemoveAll();
        EventBus.Broadcast(numbered, 4);
        listeners.AddAll();
        EventBus.Broadcast(numbered, 5);

        Assert.Equal(["plain", "got 3", "got 5"], Calls);
        // Two, not four: the second AddAll must not leave the first round's subscriptions behind.
        Assert.Equal(2, EventBus.ListenerCount);
    }

    [Fact]
    public void A_component_switched_off_during_a_pass_is_passed_over_and_comes_back_without_starting_again()
    {
        var first = new SceneObject("a").Add<Recorder>();
        var second = new SceneObject("b").Add<Recorder>();
        // The first object updates before the second, so the switch takes effect in the middle of
        // the pass, before the second one's turn.
        first.onUpdate = () => second.Enabled = !second.Enabled;
        Frames();
        Assert.DoesNotContain("b update", Calls);

        Frames();
        first.onUpdate = null;
        Frames();
        // Frame one switches the component off, frame two on again during the pass, and frame
        // three leaves it alone. One update in all means that a component switched on during a
        // pass waits for the next.
        Assert.Single(Calls, "b update");
        Assert.Single(Calls, "b start");
    }

    [Fact]
    public void A_task_waits_as_told_and_ends_with_its_object()
    {
        var owner = new SceneObject("owner").Add<MeshRenderer>();
        var task = owner.StartCoroutine(Work());
        // This is 49 frames of 0.02 seconds, just short of the wait. The 5 frames that follow take
        // it to 1.08.
        Seconds(0.98);
        Assert.Equal(["began"], Calls);

        Seconds(0.1);
        owner.SceneObject.SetActive(false);
        // No frame runs after the object is switched off, so the coroutine's finally block must
        // have run within SetActive itself.
        Assert.Equal(["began", "waited", "cleaned up"], Calls);
        Assert.True(task.IsDone);

        static IEnumerator Work()
        {
            try
            {
                Calls.Add("began");
                yield return Wait.Seconds(1);
                Calls.Add("waited");
                // This condition never holds, so only the loss of its object can end the task.
                yield return Wait.Until(() => false);
            }
            finally
            {
                Calls.Add("cleaned up");
            }
        }
    }

    private sealed class Recorder : Component
    {
        public Action? onUpdate;

        protected override void Awake() => Note("awake");

        protected override void OnEnable() => Note("enable");

        protected override void Start()
        {
            Note("start");
            StartCoroutine(AfterStep());
        }

        protected override void FixedUpdate() => Note("step");

        protected override void Update()
        {
            // The note comes before the callback, so an update is on record even when the callback
            // throws.
            Note("update");
            onUpdate?.Invoke();
        }

        protected override void LateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private IEnumerator AfterStep()
        {
            yield return Wait.FixedUpdate;
            Note("stepped");
        }

        private void Note(string call) => Calls.Add($"{Name} {call}");
    }
}
