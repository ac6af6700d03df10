namespace Brimfrost.Engine;

/// <summary>What an animation state does at the end of its clip.</summary>
public enum WrapMode
{
    /// <summary>Stops and rewinds.</summary>
    Once,
    Loop,

    /// <summary>Keeps playing the last key.</summary>
    ClampForever,
}
