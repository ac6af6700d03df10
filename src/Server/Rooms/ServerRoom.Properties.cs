/*
 * Holds the room's shared property table and decides who may change it. Writes to room properties,
 * the lock and the lists pass through Moderate, which turns away non-moderators and otherwise
 * sends everyone the stored value after the change has run. Players' own properties take a
 * separate path and are kept on the member. The same table supplies the ban and mute checks and
 * the record that describes the room to the lobby.
 */
using System.Globalization;

namespace Brimfrost.Server;

internal sealed partial class ServerRoom
{
    private static readonly string[] Lists = [PropertyKeys.BlockedMessages, PropertyKeys.ChatBan, PropertyKeys.RoomBan];
    /// <summary>
    /// Neither a room's creation request nor SetRoomProperty can write these keys; the lists change
    /// through EditRoomList and the password marker through LockRoom.
    /// </summary>
    private static readonly string[] KeptByServer = [.. Lists, PropertyKeys.Chat, PropertyKeys.CreatedBy, PropertyKeys.Password];

    private readonly PropertyTable properties;

    public string ChatChannel => ChatNames.RoomChannel(Name, Region);

    public bool IsBanned(string name) => properties.ListContains(PropertyKeys.RoomBan, name);

    public bool IsMuted(string name) => properties.ListContains(PropertyKeys.ChatBan, name);

    /// <summary>
    /// The list holds numbers instead of texts, so two texts with the same hash count as deleted
    /// together.
    /// </summary>
    public bool IsDeleted(string text) => properties.ListContains(PropertyKeys.BlockedMessages, StableHash.Of(text));

    /// <summary>The caller has checked that a moderator asks for it.</summary>
    public bool TryRename(string displayName)
    {
        if (!RoomLimits.IsName(displayName)) return false;
        properties[PropertyKeys.RoomName] = displayName;
        SendToAll(Current(PropertyKeys.RoomName));
        return true;
    }

    public void Handle(Member sender, SetRoomProperty write) => Moderate(sender, write.Key, () =>
    {
        // A refused write just returns: Moderate then sends out the unchanged value, which
        // overrides the sender's copy.
        if (KeptByServer.Contains(write.Key) || !RoomLimits.IsPlain(write.Value)) return;
        if (write.Key == PropertyKeys.RoomName && !RoomLimits.IsName(write.Value as string ?? "")) return;
        // With 24 properties stored, a new key is refused but an existing one can still be
        // overwritten.
        if (properties.Count < RoomLimits.MaxRoomProperties || properties.ContainsKey(write.Key))
            properties[write.Key] = write.Value;
    });

    public void Handle(Member sender, LockRoom request) => Moderate(sender, PropertyKeys.Password, () =>
    {
        if (!Door.TryLock(request.Proof)) return;
        // Clients see only this marker in the table; the proof goes to the Door.
        properties[PropertyKeys.Password] = RoomPassword.Marker;
        // Includes members without a link, whose places are still held.
        foreach (var member in members) Door.Admit(member.Identity);
    });

    public void Handle(Member sender, EditRoomList edit)
    {
        Moderate(sender, edit.Key, () =>
        {
            // Deleted messages are given as int hashes, up to 1000; the other lists take valid
            // names, up to 300.
            var (fits, most) = edit.Key == PropertyKeys.BlockedMessages
                ? (edit.Item is int, RoomLimits.MaxDeletedMessages)
                : (RoomLimits.IsName(edit.Item as string ?? ""), RoomLimits.MaxListedNames);
            // A missing list counts as empty. At 300 names another ban is refused, while a removal
            // still goes through.
            var hasSpace = (properties.Get<Array>(edit.Key)?.Length ?? 0) < most;
            if (Lists.Contains(edit.Key) && fits && (hasSpace || !edit.Add)) properties.EditList(edit.Key, edit.Item, edit.Add);
        });
        // Runs after Moderate, so that a ban just added is already in the list that IsBanned
        // reads.
        if (members.Find(member => IsBanned(member.Name)) is { } banned) Kick(banned);
    }

    public void Handle(Member sender, SetPlayerProperty write)
    {
        if (FindMember(write.Actor) is not { } player) return;

        // Whoever finds a rider without an animation pack may store the default one for it. One who comes second is not
        // corrected: the first pack is on its way to that client, or is there already and cannot be read.
        var allowed = player == sender || (write.Key == PropertyKeys.Animations && !player.Properties.ContainsKey(write.Key));
        // TrySet can refuse a write too; a player then gets back its own stored value, or null if
        // there is none.
        if (allowed && player.TrySet(write)) SendToAll(write, except: sender);
        else if (player == sender) sender.Peer?.Correct(write with { Value = player.Properties.GetValueOrDefault(write.Key) });
    }

    /// <summary>
    /// Both player counts and the name list include members whose link is gone, until Expire or a
    /// kick removes them.
    /// </summary>
    public LobbyRecord Describe() => new(
        GameId: RoomDirectory.GameId(Region, Name),
        Region: Region,
        NumPlayers: members.Count,
        RoomCreator: Text(PropertyKeys.CreatedBy),
        PlayerList: [.. members.Select(member => member.Name)],
        LevelUrlid: Text(PropertyKeys.Map),
        LevelTitle: Text(PropertyKeys.LevelTitle),
        LevelCreator: Text(PropertyKeys.LevelUser),
        RoomName: Text(PropertyKeys.RoomName),
        CreatedTime: created.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
        RoomPwd: Text(PropertyKeys.Password),
        RoomAtmosphere: properties.Get<int>(PropertyKeys.Atmosphere),
        ChatChannelName: ChatChannel,
        MaxPlayers: maxPlayers,
        PlayerCount: members.Count);

    private string Text(string key) => properties.Get<string>(key) ?? "";

    private SetRoomProperty Current(string key) => new(key, properties.GetValueOrDefault(key));

    /// <summary>The sender has already made the change in its own copy, so it is told the true value either way.</summary>
    private void Moderate(Member sender, string key, Action change)
    {
        if (!sender.IsModerator)
        {
            sender.Peer?.Correct(Current(key));
            return;
        }
        change();
        SendToAll(Current(key));
    }

    /// <summary>
    /// Reads Region, Name and Door, so the constructor has to assign those before calling this.
    /// </summary>
    private PropertyTable FirstProperties(PropertyTable asked, Identity creator)
    {
        var first = new PropertyTable { [PropertyKeys.Chat] = ChatChannel, [PropertyKeys.CreatedBy] = creator.Name };
        // Texts over 256 characters are left out whole, not shortened.
        var allowed = asked.Where(entry =>
            !KeptByServer.Contains(entry.Key) && entry.Value is not string { Length: > RoomLimits.MaxTextLength });
        // At most 12 requested entries are taken. With chat channel, creator, a fallback name and
        // the password marker a room starts with 16 at most, which leaves moderators space below
        // the limit of 24.
        foreach (var (key, value) in allowed.Take(RoomLimits.MaxRoomProperties / 2)) first[key] = value;
        // A name that is missing, not a string, blank, over 64 characters or with control
        // characters gives way to the room's identifier.
        if (!RoomLimits.IsName(first.Get<string>(PropertyKeys.RoomName) ?? "")) first[PropertyKeys.RoomName] = Name;
        if (Door.IsLocked) first[PropertyKeys.Password] = RoomPassword.Marker;

        // Choosing the time of day is a premium account's right.
        if (creator.Status < AccountStatus.Premium && first.ContainsKey(PropertyKeys.Atmosphere)) first[PropertyKeys.Atmosphere] = 0;
        return first;
    }
}
