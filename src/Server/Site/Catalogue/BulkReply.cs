using System.Buffers.Text;
using System.Text;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brimfrost.Server;

/// <summary>
/// Items' records with their bulk, as Base64 of gzip JSON, each bulk read from the store and sent a piece at a time. The
/// bulk goes last in its record, as the records write it.
/// </summary>
internal sealed class BulkReply(ItemStore items, LargeReplies large, ItemFormat format, List<BulkReply.Entry> entries) : IResult
{
    // A multiple of 3, so that every piece but the last is Base64 without padding.
    private const int Piece = 48 << 10;

    public Task ExecuteAsync(HttpContext httpContext) =>
        large.Write(httpContext, entries.Sum(entry => entry.BulkBytes ?? 0), new PackedReply(Write).ExecuteAsync);

    private async Task Write(PackedWriter writer, CancellationToken cancel)
    {
        var piece = new byte[Piece];
        var encoded = new byte[Base64.GetMaxEncodedToUtf8Length(Piece)];
        var plain = writer.Plain;
        plain.Write("["u8);
        for (int i = 0; i < entries.Count; i++)
        {
            if (i > 0)
                plain.Write(","u8);
            var (record, id, bulkBytes) = entries[i];
            string text = record.ToString(Formatting.None);
            if (bulkBytes == null)
            {
                plain.Write(Encoding.UTF8.GetBytes(text));
                continue;
            }

            string quote = format.DataIsBinary ? "\"" : "";
            plain.Write(Encoding.UTF8.GetBytes($"{text[..^1]},\"{format.DataField}\":{quote}"));
            await items.ReadData(id, piece, async read =>
            {
                if (format.DataIsBinary)
                {
                    Base64.EncodeToUtf8(read.Span, encoded, out _, out int written);
                    plain.Write(encoded, 0, written);
                }
                else
                {
                    plain.Write(read.Span);
                }

                await writer.SendSome(cancel);
            });
            plain.Write(Encoding.UTF8.GetBytes(quote + "}"));
            await writer.SendSome(cancel);
        }

        plain.Write("]"u8);
    }

    /// <param name="BulkBytes">Null for an item sent without its bulk.</param>
    public readonly record struct Entry(JObject Record, long Id, long? BulkBytes);
}
