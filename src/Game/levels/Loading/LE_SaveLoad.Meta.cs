/*
 * Writes and reads a level's icon and its key and value pairs as compact bytes. The reader takes a
 * version byte, the pair count, the pairs, the icon's length and its PNG data, so the writer must
 * keep that order.
 */
namespace Brimfrost.Game;

// The two small blocks that travel beside a level's data.
public static partial class LE_SaveLoad
{
    /// <summary>A PNG file, or four zero bytes for no icon.</summary>
    public static byte[] SaveIconToByteArray(Texture2D? icon) => icon?.EncodePng() ?? new byte[sizeof(int)];

    public static byte[] SaveCurrentLevelMetaToByteArray(
        Texture2D? icon, IReadOnlyCollection<KeyValuePair<string, string>> metaData) => LevelWriter.Block(writer =>
    {
        writer.Write(metaData.Count);
        foreach (var (key, value) in metaData)
        {
            writer.Write(key);
            writer.Write(value);
        }

        // No icon is written as length 0 with no bytes after it, which the reader turns back into
        // null.
        var png = icon?.EncodePng() ?? [];
        writer.Write(png.Length);
        writer.Write(png);
    });

    /// <exception cref="InvalidDataException">The bytes are damaged.</exception>
    public static LevelMetaData LoadLevelMetaFromByteArray(byte[] bytes, bool isLevelIconLoaded)
    {
        // An empty text still takes one length byte, so a pair takes at least two. This lets the
        // reader check the count against the bytes it has.
        const int SmallestPairBytes = 2;
        var reader = new LevelByteReader(bytes);
        var version = reader.Byte();
        CheckVersion(nameof(LoadLevelMetaFromByteArray), version);

        var pairs = new Dictionary<string, string>();
        // The key is read before the value, as C# evaluates the index first. A repeated key keeps
        // its last value.
        for (var left = reader.Count(SmallestPairBytes, int.MaxValue); left > 0; left--)
            pairs[reader.Text()] = reader.Text();

        // When the icon is not wanted, its length and data are left unread, which works because
        // they come last.
        var icon = isLevelIconLoaded && reader.Int() is > 0 and var length ? Texture2D.Decode(reader.Take(length)) : null;
        icon?.Mipmaps = false;
        return new LevelMetaData(version, icon, pairs);
    }

    public sealed record LevelMetaData(byte m_version, Texture2D? m_levelIcon, Dictionary<string, string> m_metaData)
    {
        public string m_levelTitle = "";
        public string m_levelDescription = "";

        public KeyValuePair<string, string>[] GetMetaDataArray() => [.. m_metaData];
    }
}
