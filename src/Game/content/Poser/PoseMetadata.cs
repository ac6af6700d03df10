namespace Brimfrost.Game;

/// <summary>The pose that an animation pack chose for one state, with the pack's overrides of its parameters.</summary>
public sealed class PoseMetadata
{
    public string? urlid;
    public PoseParameters? parameters;

    public bool ShouldSerializeparameters() => parameters != null && parameters.HasAnyParameters();
}
