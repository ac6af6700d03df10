using System.Buffers.Text;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Brimfrost.Server;

/// <summary>
/// Items' records with their bulk, as Base64 of gzip JSON. Each record is read from the store as it is written, and each bulk
/// sent a piece at a time, so that a reply holds one record at a time however many it has. The bulk goes last in its record.
/// </summary>
internal sealed class BulkReply(
    ItemStore items, LargeReplies large, ItemFormat format, IReadOnlySet<string> flags, List<BulkReply.Entry> entries) : IResult
{
    // A multiple of 3, so that every piece but the last is Base64 without padding.
    private const int Piece = 48 << 10;

    public Task ExecuteAsync(HttpContext httpContext) =>
        large.Write(httpContext, entries.Sum(entry => entry.BulkBytes ?? 0), new PackedReply(Write).ExecuteAsync);

    private async Task Write(IReplyWriter writer, CancellationToken cancel)
    {
        var piece = new byte[Piece];
        var encoded = new byte[Base64.GetMaxEncodedToUtf8Length(Piece)];
        var plain = writer.Plain;
        plain.Write("["u8);
        bool first = true;
        foreach (var (item, bulkBytes) in entries)
        {
            // One that has gone since it was looked up is left out.
            bool comma = !first;
            if (!items.ReadDetails(item.Id, details =>
                {
                    if (comma)
                        plain.Write(","u8);
                    format.WriteRecord(plain, item, details, flags: flags, open: bulkBytes != null);
                }))
                continue;
            first = false;
            if (bulkBytes == null)
            {
                await writer.SendSome(cancel);
                continue;
            }

            string quote = format.DataIsBinary ? "\"" : "";
            plain.Write(Encoding.UTF8.GetBytes($",\"{format.DataField}\":{quote}"));
            await items.ReadData(item.Id, piece, async read =>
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

    /// <param name="Item">The item as it was looked up, without its details.</param>
    /// <param name="BulkBytes">Null for an item sent without its bulk.</param>
    public readonly record struct Entry(Item Item, long? BulkBytes);
}
