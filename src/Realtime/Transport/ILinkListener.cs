/*
 * Hears from a Link, only inside its Poll; OnClosed comes last and at most once.
 */
namespace Brimfrost.Realtime;

internal interface ILinkListener
{
    void OnMessage(Message message);

    /// <summary>
    /// The packet is valid only during the call, so copy whatever must outlast it.
    /// </summary>
    void OnState(ReadOnlySpan<byte> packet);

    void OnClosed(DisconnectCause cause);
}
