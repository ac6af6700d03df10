using Newtonsoft.Json;

namespace Brimfrost.Game.Cloud;

/// <summary>The site's record of a room. Its texts are written by players.</summary>
public sealed class LobbyRoomInfo
{
    public string gameId = "";

    [JsonConverter(typeof(RegionCodeConverter))]
    public RegionCode region;

    public int numPlayers;
    public string roomCreator = "";
    public string[] playerList = [];
    public string levelUrlid = "";
    public string levelTitle = "";
    public string levelCreator = "";
    public string roomName = "";
    public string createdTime = "";

    /// <summary>Not empty for a private room, but never its password.</summary>
    public string roomPwd = "";

    public RoomAtmosphere roomAtmosphere;
    public string chatChannelName = "";
    public int maxPlayers;
    public int playerCount;

    /// <summary>What follows the region in <see cref="gameId"/>.</summary>
    public string GetRoomNameIdentifier() => gameId.Split('_', 2)[^1];

    public string GetModeratedRoomName() => roomName;

    public string GetRoomPwd() => roomPwd;

    public bool HasPwd() => !string.IsNullOrEmpty(roomPwd);

    public string GetLevelCreator() => levelCreator;

    public string GetRoomCreator() => roomCreator;

    public string GetLevelTitle() => levelTitle;

    public string GetChatChannelName() => chatChannelName;

    /// <summary>The request that joins this room, or makes it again when it has vanished.</summary>
    public CreateRoomInfo ToCreateRoomInfo() => new()
    {
        roomName = GetRoomNameIdentifier(),
        levelUrlid = levelUrlid,
        levelTitle = levelTitle,
        levelUser = levelCreator,
        chat = chatChannelName,
        roomNameForModeration = roomName,
        roomCreatedBy = Network.LocalPlayer.Nickname,
        roomPwd = roomPwd,
        roomAtmosphere = roomAtmosphere,
        region = region,
    };
}
