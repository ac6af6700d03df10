namespace Brimfrost.Engine;

/// <summary>What the picture may cost, for every camera.</summary>
public static class QualitySettings
{
    /// <summary>Where multisampling is too dear, the edges of the picture are smoothed afterwards unless this is off.</summary>
    public static bool SmoothEdges { get; set; } = true;
}
