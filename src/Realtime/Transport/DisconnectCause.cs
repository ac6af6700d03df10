namespace Brimfrost.Realtime;

/// <summary>Why a link ended. The server's refusals travel as this value's byte.</summary>
public enum DisconnectCause : byte
{
    ClosedByClient,
    ServerUnreachable,
    TimedOut,
    ClosedByServer,
    InvalidTicket,
    WrongVersion,
    InvalidRegion,
    CapacityReached,
}
