/*
 * Numbers a failed join as a short, so a new code must differ from these and stay at or below
 * 32767.
 */
namespace Brimfrost.Realtime;

/// <summary>The codes with which a join fails.</summary>
public static class JoinError
{
    public const short ConnectionFailed = -4;
    public const short WrongPassword = 32700;
    public const short Banned = 32701;
    public const short AlreadyActive = 32746;
    public const short RejoinerNotFound = 32748;
    public const short HoldsInactivePlace = 32749;
    public const short RoomDoesNotExist = 32758;
    public const short RoomFull = 32765;
}
