namespace Brimfrost.Game;

/// <summary>One page of a catalogue.</summary>
public sealed class AnimPackInfoList
{
    public int totalItems;
    public List<AnimPackInfo> list = [];
}
