namespace Brimfrost.Engine;

public enum AnimationBlendMode
{
    /// <summary>Shares the bones with the other states by layer and weight.</summary>
    Blend,

    /// <summary>Adds how far the clip has moved from its first key to whatever the blended states show.</summary>
    Additive,
}
