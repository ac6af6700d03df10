namespace Brimfrost.Game;

/// <summary>The part of a networked object that has more to tell than its pose.</summary>
public interface IStateStreamer
{
    /// <summary>On the owner, twenty times a second.</summary>
    void WriteState(StateStream stream);

    /// <summary>On the others, when the shown pose reaches the moment of the record.</summary>
    void ReadState(StateStream stream);
}
