namespace Brimfrost.Game;

/// <summary>One page of a catalogue.</summary>
public sealed class GrabInfoList
{
    public int totalItems;
    public List<GrabInfo> list = [];
}
