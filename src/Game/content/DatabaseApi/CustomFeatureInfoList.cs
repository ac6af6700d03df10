namespace Brimfrost.Game;

/// <summary>One page of a catalogue, with the number of items on all pages.</summary>
public sealed class CustomFeatureInfoList
{
    public int totalItems;
    public List<CustomFeatureInfo> list = [];
}
