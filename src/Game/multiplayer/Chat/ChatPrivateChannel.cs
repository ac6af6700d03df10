namespace Brimfrost.Game;

/// <summary>The whispers between the local player and one other user.</summary>
public sealed class ChatPrivateChannel : ChatChannel
{
    private string channelName = "";

    public string Username { get; private set; } = "";

    public override string ChannelName => channelName;

    public override string DisplayName => Username;

    /// <summary>Null for the local player's own name, and when the hub already has a channel with that user.</summary>
    public static ChatPrivateChannel? Create(string username, SceneObject view)
    {
        var hub = Chat.Instance;
        if (username == hub.UserId || hub.ExistsPrivateChannel(username)) return null;
        return view.Add(new ChatPrivateChannel { Username = username, channelName = hub.GetPrivateChannelNameByUser(username) });
    }
}
