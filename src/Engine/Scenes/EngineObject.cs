using System.Diagnostics.CodeAnalysis;

namespace Brimfrost.Engine;

/// <summary>Anything with an identity that can be destroyed while others still refer to it.</summary>
public abstract class EngineObject
{
    private static int lastInstanceId;

    [field: NotCopied]
    public int InstanceId { get; } = Interlocked.Increment(ref lastInstanceId);

    [field: NotCopied]
    public bool IsDestroyed { get; private protected set; }
}

public static class EngineObjectExtensions
{
    /// <summary>False for null and for a destroyed object. Use it on any reference that may outlive its object.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? self) => self is { IsDestroyed: false };
}
