/*
 * Keeps the service's name fixed from Create on, while the shown name starts out equal and may
 * change; the room channel's tab renames it, and lookups and publishing still use the fixed one.
 */
namespace Brimfrost.Game;

public sealed class ChatPublicChannel : ChatChannel
{
    private string _channelName = "";
    private string _displayName = "";

    public override string ChannelName => _channelName;

    public override string DisplayName => _displayName;

    /// <summary>Null when the hub already has a channel of that name.</summary>
    public static ChatPublicChannel? Create(string channelName, SceneObject view) =>
        Chat.Instance.ExistsPublicChannel(channelName)
            ? null
            : view.Add(new ChatPublicChannel { _channelName = channelName, _displayName = channelName });

    public void SetDisplayName(string displayName) => _displayName = displayName;
}
