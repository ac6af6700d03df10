/*
 * Gathers the choices for a new room and turns them into the options that NetworkManager sends
 * with a join-or-create request. The region is not among those options, as the caller uses it to
 * pick the connection.
 */
using static Brimfrost.Game.RoomExtensions;

namespace Brimfrost.Game;

/// <summary>What a new room is made from.</summary>
public sealed class CreateRoomInfo
{
    /// <summary>
    /// Applies when Cheater.Instance.maxPlayers is 0; any other value there replaces it.
    /// </summary>
    private const byte DefaultMaxPlayers = 10;
    /// <summary>
    /// 30 seconds, used both for an absent player's place and for an empty room.
    /// </summary>
    private const int TimeToLiveMilliseconds = 30000;

    public string? levelUrlid;
    public string? levelTitle;
    public string? levelUser;
    public string? chat;
    public string? roomNameForModeration;
    public string? roomCreatedBy;
    public string? roomPwd;
    public RoomAtmosphere roomAtmosphere;
    public string? roomName;
    public RegionCode region;

    /// <summary>
    /// RoomCreatedByKey is set on the room but left out of this list.
    /// </summary>
    public static string[] GetRoomPropertiesKeysForLobby() =>
    [
        UrlIdPropsKey, LevelTitlePropsKey, LevelUserPropsKey, RoomNamePropsKey, RoomPwdPropsKey, RoomAtmosphereKey, ChatPropsKey,
    ];

    public RoomOptions GetRoomOptions()
    {
        var properties = new PropertyTable
        {
            [UrlIdPropsKey] = levelUrlid,
            [LevelTitlePropsKey] = levelTitle,
            [LevelUserPropsKey] = levelUser,
            [ChatPropsKey] = chat,
            [RoomNamePropsKey] = roomNameForModeration,
            [RoomCreatedByKey] = roomCreatedBy,
            [RoomAtmosphereKey] = (int)roomAtmosphere,
        };
        // A room without a password gets no such key at all.
        if (!string.IsNullOrEmpty(roomPwd)) properties[RoomPwdPropsKey] = roomPwd;
        return new RoomOptions
        {
            Properties = properties,
            LobbyKeys = GetRoomPropertiesKeysForLobby(),
            MaxPlayers = Cheater.Instance.maxPlayers is not 0 and var chosen ? chosen : DefaultMaxPlayers,
            PlayerTtl = TimeToLiveMilliseconds,
            EmptyRoomTtl = TimeToLiveMilliseconds,
        };
    }
}
