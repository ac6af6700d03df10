namespace Brimfrost.Engine.Tests;

/// <summary>Gives a test a fresh headless engine, and fails it on any logged error that it did not take.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<string> errors = [];
    private readonly List<IDisposable> owned = [];

    protected EngineTest()
    {
        FrameLoop.Shutdown();
        Host.Window = new HeadlessWindow();
        Log.Written += Record;
    }

    public void Dispose()
    {
        FrameLoop.Shutdown();
        owned.ForEach(resource => resource.Dispose());
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    /// <summary>By default one physics step a frame.</summary>
    protected static void Frames(int count = 1, double secondsEach = Time.FixedDeltaTime)
    {
        for (var i = 0; i < count; i++)
            FrameLoop.Tick(secondsEach);
    }

    protected static void Seconds(double seconds, int framesPerSecond = 50) =>
        Frames((int)Math.Round(seconds * framesPerSecond), 1.0 / framesPerSecond);

    /// <summary>Runs frames until the condition holds; frames spent on background work don't count toward the limit.</summary>
    protected static void Until(Func<bool> condition, int maxFrames = 3000)
    {
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < maxFrames, "The condition never came true.");
            SpinWait.SpinUntil(() => !Background.IsBusy, TimeSpan.FromMinutes(1));
            Frames();
        }
    }

    /// <summary>Disposes the resource after the engine has shut down.</summary>
    protected T Own<T>(T resource)
        where T : IDisposable
    {
        owned.Add(resource);
        return resource;
    }

    /// <summary>Asserts that an error with this text was logged, and excuses it.</summary>
    protected void TakeError(string text)
    {
        lock (errors)
            Assert.True(errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal)) > 0, $"No error said: {text}");
    }

    private void Record(LogLevel level, string message)
    {
        if (level != LogLevel.Error)
            return;

        lock (errors)
            errors.Add(message);
    }
}
