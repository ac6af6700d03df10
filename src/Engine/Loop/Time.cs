namespace Brimfrost.Engine;

/// <summary>The frame loop's clocks, in seconds. During a physics step the scaled ones give the step's values.</summary>
public static class Time
{
    public const float FixedDeltaTime = 0.02f;

    // A longer stall slows the game down instead of being caught up with ever more steps.
    private const double LongestFrame = 0.25;

    // Keeps rounding from putting off a step that is due exactly at the end of a frame.
    private const double StepTolerance = 1e-7;

    private static double frameNow;
    private static double stepNow;
    private static float frameDelta;

    public static float Now => (float)PreciseNow;

    public static double PreciseNow => InFixedStep ? stepNow : frameNow;

    public static float DeltaTime => InFixedStep ? FixedDeltaTime : frameDelta;

    /// <summary>Neither scaled nor held back by long frames: the clock for time-outs and for the network.</summary>
    public static double UnscaledNow { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Game seconds a real second; 0 pauses.</summary>
    public static float Scale { get; set; } = 1;

    public static int FrameCount { get; private set; }

    public static bool InFixedStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step (0) and the next (1).</summary>
    public static float StepFraction => Maths.Clamp01((float)(frameNow - stepNow) / FixedDeltaTime);

    internal static void BeginFrame(double realSeconds)
    {
        FrameCount++;
        UnscaledNow += realSeconds;
        UnscaledDeltaTime = (float)Math.Min(realSeconds, LongestFrame);
        var scaled = Math.Min(realSeconds, LongestFrame) * Scale;
        frameDelta = (float)scaled;
        frameNow += scaled;
    }

    /// <summary>Enters the next physics step if one is due, and otherwise returns to frame time.</summary>
    internal static bool TryBeginStep()
    {
        InFixedStep = stepNow + FixedDeltaTime <= frameNow + StepTolerance;
        if (InFixedStep)
            stepNow += FixedDeltaTime;
        return InFixedStep;
    }

    internal static void Reset()
    {
        frameNow = stepNow = UnscaledNow = 0;
        frameDelta = UnscaledDeltaTime = 0;
        FrameCount = 0;
        Scale = 1;
    }
}
