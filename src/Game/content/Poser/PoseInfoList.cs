namespace Brimfrost.Game;

/// <summary>One page of a catalogue.</summary>
public sealed class PoseInfoList
{
    public int totalItems;
    public List<PoseInfo> list = [];
}
