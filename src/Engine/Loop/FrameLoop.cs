namespace Brimfrost.Engine;

/// <summary>The order of a frame. Everything in it runs on the thread that calls <see cref="Tick"/>.</summary>
public static class FrameLoop
{
    /// <param name="realSeconds">The time since the last frame began.</param>
    /// <param name="draw">False skips the picture, for a host that runs faster than anyone could watch.</param>
    public static void Tick(double realSeconds, bool draw = true)
    {
        Time.BeginFrame(realSeconds);
        Host.Window.PollEvents();
        InputEvents.Deliver();
        Application.DeliverNotices();
        InputMapping.Sample();
        SceneManager.LoadRequested();
        Lifecycle.StartNewcomers();
        WidgetSystem.TakeInput();

        while (Time.TryBeginStep())
        {
            Lifecycle.Run(Callback.FixedUpdate);
            Physics.World.Step();
            Scheduler.Resume(Wait.FixedUpdate);
        }

        Physics.World.ShowPoses();
        Lifecycle.Run(Callback.Update);
        Scheduler.Resume(null);
        Tween.AdvanceAll();

        Animation.AdvanceAll(Time.DeltaTime);
        Lifecycle.Run(Callback.LateUpdate);
        Lifecycle.DestroyDoomed();
        WidgetSystem.EndFrame();

        if (draw)
            Host.Renderer?.DrawFrame();

        Scheduler.Resume(Wait.EndOfFrame);
        Lifecycle.DestroyDoomed();
        StoredSettings.SaveIfDue();
    }

    /// <summary>Destroys every object and returns the engine to the state in which the process began.</summary>
    public static void Shutdown()
    {
        SceneManager.Reset();
        Lifecycle.DestroyDoomed();
        EventBus.Reset();
        Resources.Reset();
        Physics.Reset();
        Tween.Reset();
        AudioMixer.Reset();
        WidgetSystem.Reset();
        Localization.Reset();
        StoredSettings.Close();
        InputEvents.Reset();
        InputMapping.Reset();
        VirtualAxes.Reset();
        Time.Reset();
    }
}
