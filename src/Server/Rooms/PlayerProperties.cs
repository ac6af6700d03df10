/*
 * Keeps a player's property table together with the encoded size of each entry, so that a write
 * can be refused before it exceeds the limits.
 */
namespace Brimfrost.Server;

/// <summary>A player's properties on the server: bounded in size, and with the status that the ticket proved.</summary>
internal sealed class PlayerProperties(Identity identity)
{
    private const int MaxKeys = 16;
    private const int MaxBytes = 160 * 1024;

    private readonly Dictionary<string, int> sizes = [];

    public PropertyTable Table { get; } = new() { [PropertyKeys.AccountStatus] = (int)identity.Status };

    public bool TrySet(SetPlayerProperty property)
    {
        if (property.Key == PropertyKeys.AccountStatus || !RoomLimits.IsPlain(property.Value)) return false;
        var size = MessageCodec.Encode(property).Length;
        // The key being written is left out, as its old value is replaced: with 16 keys stored, a
        // new one fails, but rewriting one leaves 15 others and passes.
        var others = sizes.Where(entry => entry.Key != property.Key).Select(entry => entry.Value).ToArray();
        if (others.Length >= MaxKeys || others.Sum() + size > MaxBytes) return false;
        sizes[property.Key] = size;
        Table[property.Key] = property.Value;
        return true;
    }
}
