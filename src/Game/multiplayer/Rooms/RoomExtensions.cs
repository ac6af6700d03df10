/*
 * Wraps a room's property table in named methods, so that callers need neither keys nor casts.
 * Text properties are read through the Text helper, while bans and blocked messages are lists
 * changed through EditList. CreateRoomInfo fills several of the same keys when a room is made, so
 * the types written there and read here must agree.
 */
namespace Brimfrost.Game;

/// <summary>
/// Typed reads and writes of a room's properties. Without a room, reads give empty values and writes do nothing.
/// </summary>
public static class RoomExtensions
{
    public const string RoomNamePropsKey = PropertyKeys.RoomName;
    public const string UrlIdPropsKey = PropertyKeys.Map;
    public const string ChatPropsKey = PropertyKeys.Chat;
    public const string LevelTitlePropsKey = PropertyKeys.LevelTitle;
    public const string LevelUserPropsKey = PropertyKeys.LevelUser;
    public const string RoomPwdPropsKey = PropertyKeys.Password;
    public const string RoomAtmosphereKey = PropertyKeys.Atmosphere;
    public const string RoomCreatedByKey = PropertyKeys.CreatedBy;
    public const string BlockedChatMessageKey = PropertyKeys.BlockedMessages;
    public const string chatBanKey = PropertyKeys.ChatBan;
    public const string roomBanKey = PropertyKeys.RoomBan;

    public static string GetModeratedRoomName(this Room? room) => room.Text(RoomNamePropsKey);

    public static string GetUrlid(this Room? room) => room.Text(UrlIdPropsKey);

    public static string GetChatChannelName(this Room? room) => room.Text(ChatPropsKey);

    public static string GetLevelTitle(this Room? room) => room.Text(LevelTitlePropsKey);

    public static string GetLevelUser(this Room? room) => room.Text(LevelUserPropsKey);

    /// <summary>Not the password itself, but <see cref="RoomPassword.Marker"/> for a private room.</summary>
    public static string GetRoomPwd(this Room? room) => room.Text(RoomPwdPropsKey);

    public static string GetRoomCreatedBy(this Room? room) => room.Text(RoomCreatedByKey);

    /// <summary>
    /// A missing room or a missing property counts as having no password.
    /// </summary>
    public static bool HasPwd(this Room? room) => room.GetRoomPwd() != "";

    /// <summary>
    /// A missing value and a number outside the enum both read as Normal: 1 gives Night, 7 gives
    /// Normal.
    /// </summary>
    public static RoomAtmosphere GetRoomAtmosphere(this Room? room) =>
        room?.Properties.Get<int>(RoomAtmosphereKey) is { } value && Enum.IsDefined((RoomAtmosphere)value)
            ? (RoomAtmosphere)value
            : RoomAtmosphere.Normal;

    /// <summary>
    /// The result is an empty array, not null, when there is no room or no list, so callers can
    /// loop over it directly.
    /// </summary>
    public static int[] GetBlockedChatMessageHashes(this Room? room) => room?.Properties.Get<int[]>(BlockedChatMessageKey) ?? [];

    /// <summary>
    /// The comparison with true turns the null of a missing room into false.
    /// </summary>
    public static bool IsPLayerRoomBanned(this Room? room, string name) =>
        room?.Properties.ListContains(roomBanKey, name) == true;

    public static bool IsPLayerChatBanned(this Room? room, string name) =>
        room?.Properties.ListContains(chatBanKey, name) == true;

    public static void SetModeratedRoomName(this Room? room, string name) => room?.SetProperty(RoomNamePropsKey, name);

    public static void SetUrlId(this Room? room, string urlid) => room?.SetProperty(UrlIdPropsKey, urlid);

    public static void SetLevelTitle(this Room? room, string title) => room?.SetProperty(LevelTitlePropsKey, title);

    public static void SetLevelUser(this Room? room, string user) => room?.SetProperty(LevelUserPropsKey, user);

    /// <summary>Locks the room. One that already has a password keeps it.</summary>
    public static void SetRoomPwd(this Room? room, string pwd) => room?.SetProperty(RoomPwdPropsKey, pwd);

    /// <summary>
    /// The cast matches the int that GetRoomAtmosphere reads and CreateRoomInfo stores.
    /// </summary>
    public static void SetRoomAtmosphere(this Room? room, RoomAtmosphere atmosphere) =>
        room?.SetProperty(RoomAtmosphereKey, (int)atmosphere);

    /// <summary>
    /// The room keeps the hash and not the message, so a message can be checked only by hashing it
    /// in the same way.
    /// </summary>
    public static void AddBlockedChatMessage(this Room? room, int hash) => room?.EditList(BlockedChatMessageKey, hash, add: true);

    /// <summary>
    /// Entered under the key that IsPLayerRoomBanned searches, so both must be given the same form
    /// of the name.
    /// </summary>
    public static void AddRoomBannedPlayer(this Room? room, string name) => room?.EditList(roomBanKey, name, add: true);

    public static void AddChatBannedPlayer(this Room? room, string name) => room?.EditList(chatBanKey, name, add: true);

    /// <summary>
    /// Undoes AddChatBannedPlayer by editing the same list; this class has no such call for room
    /// bans.
    /// </summary>
    public static void TryRemoveChatBannedPlayer(this Room? room, string name) => room?.EditList(chatBanKey, name, add: false);

    /// <summary>
    /// No room and no such property end in the same empty text, so callers cannot tell them apart.
    /// </summary>
    private static string Text(this Room? room, string key) => room?.Properties.Get<string>(key) ?? "";
}
