using Newtonsoft.Json;

namespace Brimfrost.Game.Cloud;

/// <summary>What came of a request for records: the value, or one of two errors.</summary>
/// <param name="RequestError">Why no reply came, or its error status.</param>
/// <param name="ReadError">Why the reply could not be read.</param>
/// <param name="Text">The start of a reply that could not be read, unzipped if that much worked.</param>
public sealed record SiteReply<T>(T? Value, string? RequestError = null, string? ReadError = null, string Text = "")
    where T : class
{
    private const int LongestQuote = 2000;

    internal static SiteReply<T> Read(string text, bool zipped)
    {
        try
        {
            if (zipped)
                text = BrimUtilities.GUnzip(Convert.FromBase64String(text));
            return new(JsonConvert.DeserializeObject<T>(text) ?? throw new JsonException("The reply is empty."));
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidDataException or IOException)
        {
            return new(null, ReadError: error.Message, Text: text[..Math.Min(text.Length, LongestQuote)]);
        }
    }
}
