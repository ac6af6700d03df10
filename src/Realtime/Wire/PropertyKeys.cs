/*
 * Names the keys under which PropertyTable stores the entries that the server reads; a key travels
 * as its text, so the two ends must spell it alike, and a reader that looks up another spelling
 * gets the default instead of an error.
 */
namespace Brimfrost.Realtime;

/// <summary>The room and player properties that the server has to understand.</summary>
public static class PropertyKeys
{
    public const string RoomName = "roomName";
    public const string Map = "map";
    public const string Chat = "chat";
    public const string LevelTitle = "levelTitle";
    public const string LevelUser = "levelUser";
    public const string Password = "password";
    public const string Atmosphere = "roomAtmosphere";
    public const string CreatedBy = "roomCreatedBy";
    public const string BlockedMessages = "blockedMessage";
    public const string ChatBan = "chatBan";
    public const string RoomBan = "roomBan";

    public const string AccountStatus = "accountStatus";
    public const string Animations = "animations";
}
