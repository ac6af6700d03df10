namespace Brimfrost.Server;

/// <summary>What one service does with one link.</summary>
internal interface IConversation
{
    Peer Peer { get; }

    /// <summary>False for a message that no client of this service sends.</summary>
    bool Receive(Message message);

    /// <summary>False for a malformed packet.</summary>
    bool ReceiveState(ReadOnlySpan<byte> packet);

    /// <param name="linkBroke">Neither side chose to end it.</param>
    void End(bool linkBroke);
}
