namespace Brimfrost.Engine;

/// <summary>How many texels the sun's depth map has, each step twice as many across as the one before.</summary>
public enum ShadowResolution
{
    Low,
    Medium,
    High,
    VeryHigh,
}
