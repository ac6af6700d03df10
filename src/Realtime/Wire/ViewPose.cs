using System.Numerics;

namespace Brimfrost.Realtime;

/// <summary>Where a networked object was at one moment of its owner's clock.</summary>
/// <param name="Time">Seconds, to the millisecond.</param>
/// <param name="Jumps">Counts the times that the object was put somewhere rather than moved there; wraps around.</param>
public readonly record struct ViewPose(double Time, byte Jumps, Vector3 Position, Quaternion Rotation);
