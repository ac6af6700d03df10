namespace Brimfrost.Engine;

/// <summary>Something that a cooperative task can yield to wait for its end.</summary>
public interface IPendingOperation
{
    bool IsDone { get; }
}
