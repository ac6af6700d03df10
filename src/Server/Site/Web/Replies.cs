/*
 * Builds results from values: text, numbers and JSON are made into strings at once, while Gzip
 * serializes only when its PackedReply is executed.
 */
using System.Globalization;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;

namespace Brimfrost.Server;

/// <summary>The forms of reply that the game reads.</summary>
public static class Replies
{
    public const string JsonType = "application/json; charset=utf-8";

    public static IResult Text(string text) => Results.Text(text);

    public static IResult Number(long number) => Results.Text(number.ToString(CultureInfo.InvariantCulture));

    public static IResult Json(object? value) => Results.Text(JsonConvert.SerializeObject(value), JsonType);

    /// <summary>Base64 of a gzip stream of JSON.</summary>
    public static IResult Gzip(object value) => new PackedReply((writer, cancel) =>
    {
        // Disposing the text writer flushes its last characters into the gzip stream, which stays
        // open for Finish to end.
        using (var text = new StreamWriter(writer.Plain, leaveOpen: true))
            JsonSerializer.CreateDefault().Serialize(text, value);
        return writer.SendSome(cancel);
    });
}
