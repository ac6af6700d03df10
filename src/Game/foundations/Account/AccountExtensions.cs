/*
 * Keeps a player's account status as an integer in the room player's properties, where SetStatus
 * writes it and GetStatus reads it back under one key, and maps a status to a name colour.
 */
namespace Brimfrost.Game.Account;

public static class AccountExtensions
{
    public const string statusPropKey = PropertyKeys.AccountStatus;

    public static void SetStatus(this RoomPlayer player, Status status) =>
        Guard.Run(() => player.SetProperty(statusPropKey, (int)status));

    /// <summary>
    /// A missing or non-integer property reads as Normie.
    /// </summary>
    public static Status GetStatus(this RoomPlayer player) =>
        player.Properties.GetValueOrDefault(statusPropKey) is int status ? (Status)status : Status.Normie;

    /// <summary>The colour of a player's name.</summary>
    public static Color GetColor(this Status status) => status switch
    {
        Status.Premium => new Color(0.72f, 0, 1),
        Status.Moderator => new Color(0.1243766f, 0.7735849f, 0),
        Status.Staff => new Color(1, 0, 0),
        _ => Color.Black,
    };
}
