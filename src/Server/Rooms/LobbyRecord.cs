using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brimfrost.Server;

/// <summary>A room as the lobby's web entries describe it.</summary>
/// <param name="RoomPwd">A marker for a private room, never the password.</param>
[JsonObject(NamingStrategyType = typeof(CamelCaseNamingStrategy))]
internal sealed record LobbyRecord(
    string GameId, string Region, int NumPlayers, string RoomCreator, string[] PlayerList, string LevelUrlid, string LevelTitle,
    string LevelCreator, string RoomName, string CreatedTime, string RoomPwd, int RoomAtmosphere, string ChatChannelName,
    int MaxPlayers, int PlayerCount);
