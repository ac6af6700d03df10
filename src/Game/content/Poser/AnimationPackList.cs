namespace Brimfrost.Game;

/// <summary>One page of a catalogue.</summary>
public sealed class AnimationPackList
{
    public int totalItems;
    public List<AnimationPack> list = [];
}
