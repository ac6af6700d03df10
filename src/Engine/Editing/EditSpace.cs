namespace Brimfrost.Engine;

/// <summary>Whether handles follow the world's axes or the object's own.</summary>
public enum EditSpace
{
    Self = 0,
    World = 1,
}
