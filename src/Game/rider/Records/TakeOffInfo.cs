namespace Brimfrost.Game;

/// <summary>How the rider left the ground, and where that flight will end. Predictions are made when first asked for.</summary>
public struct TakeOffInfo
{
    private const int MaxSamples = 1000;

    // Samples lie a metre apart over the ground, so this covers a descent of 45 degrees.
    private const float SampleRayLength = 1.414286f;

    public bool hasLaunchAngleBeenSet;
    public float launchAngle;
    public Vector3[]? trajectory = [];
    public float dragFactor;
    public float predictedTimeOfFlight;
    public Vector3 predictedLandingNormal;

    /// <param name="collision">The contact that ended.</param>
    public TakeOffInfo(Character character, in Collision collision)
    {
        Rigidbody board = character.turnController.rb, body = character.spinController.rb;
        surface = Ground.GetSurface(collision.SceneObject.Layer);
        position = board.Position;
        rotation = board.Rotation;
        velocity = body.Velocity;
        time = Time.Now;
        frame = Time.FrameCount;
        tiltAngle = Vector3.Angle(Vector3.Up, body.Rotation * Vector3.Up);
        surfaceDirection = collision.Collider.Transform.Forward;
        takeOffSpeed = character.characterSpeedMagnitude;
        dragFactor = body.Drag;
    }

    public Ground.Surface surface { get; set; }

    public Vector3 position { get; set; }

    public Quaternion rotation { get; set; }

    public Vector3 velocity { get; set; }

    public float time { get; set; }

    public int frame { get; set; }

    /// <summary>Degrees between the rider's up and the world's.</summary>
    public float tiltAngle { get; set; }

    /// <summary>The forward axis of the object that was left.</summary>
    public Vector3 surfaceDirection { get; set; }

    /// <summary>Along the board; negative when riding backwards.</summary>
    public float takeOffSpeed { get; set; }

    public Vector3[] Trajectory => trajectory is [_, ..] ? trajectory : trajectory = CalculateTrajectory(dragFactor);

    public Vector3 PredictedLandingPoint => Trajectory[^1];

    /// <summary>Zero when the flight meets nothing.</summary>
    public Vector3 PredictedLandingNormal
    {
        get
        {
            if (!WasTrajectoryCalculated())
                Walk(dragFactor, null);
            return predictedLandingNormal;
        }

        set => predictedLandingNormal = value;
    }

    public float PredictedTimeOfFlight
    {
        get
        {
            if (MathF.Abs(predictedTimeOfFlight) < 0.01f)
            {
                var rise = velocity.Length() * MathF.Sin(GetLaunchAngle() * Maths.DegToRad);
                var drop = MathF.Abs(position.Y - PredictedLandingPoint.Y);
                predictedTimeOfFlight =
                    (rise + MathF.Sqrt(drop * 2 * MathF.Abs(Physics.Gravity.Y) + rise * rise)) * BrimUtilities.InverseGravity;
            }

            return predictedTimeOfFlight;
        }
    }

    /// <summary>The height after <paramref name="x"/> level metres, for a speed and a launch angle in radians.</summary>
    public static float GetBallisticsHeightAtX(float y0, float x, float v, float a) =>
        y0 + x * MathF.Tan(a) - x * x * Physics.Gravity.Length() / (2 * MathF.Pow(v * MathF.Cos(a), 2));

    public readonly bool WasTrajectoryCalculated() => trajectory is [_, ..];

    /// <summary>In degrees above the horizon.</summary>
    public float GetLaunchAngle()
    {
        if (!hasLaunchAngleBeenSet)
            launchAngle = Vector3.Angle(velocity, velocity with { Y = 0 }) * (velocity.Y < 0 ? -1 : 1);
        hasLaunchAngleBeenSet = true;
        return launchAngle;
    }

    public Vector3[] CalculateTrajectory(float dragFactor)
    {
        List<Vector3> samples = [position];
        Walk(dragFactor, samples);
        return [.. samples];
    }

    private void Walk(float drag, List<Vector3>? samples)
    {
        var heading = (velocity with { Y = 0 }).Normalized;
        var speed = velocity.Length() * Maths.Clamp01(1 - Time.FixedDeltaTime * drag);
        var angle = GetLaunchAngle() * Maths.DegToRad;
        var previous = position;
        for (var i = 1; i < MaxSamples; i++)
        {
            var sample = (position + heading * i) with { Y = GetBallisticsHeightAtX(position.Y, i, speed, angle) };
            if (!sample.IsFinite())
                return;
            if (Physics.Raycast(previous, sample - previous, out var hit, SampleRayLength, Layers.Scenery))
            {
                predictedLandingNormal = hit.Normal;
                return;
            }

            samples?.Add(sample);
            previous = sample;
        }
    }
}
