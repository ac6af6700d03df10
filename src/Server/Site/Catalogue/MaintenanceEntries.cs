using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brimfrost.Server;

/// <summary>
/// Staff's tools for levels stored before the game sent a checksum and dependencies: the next level that lacks either, and
/// setting it. Only a staff session may. The checksum is the site's own, made from what it stores, whatever the tool sent.
/// </summary>
internal sealed class MaintenanceEntries(ItemStore items, Database database, Authenticator authenticator, AccountStore accounts)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapForm(Api.Path(SitePaths.Api.GetNextLevelWithUnsetChecksum), form => NextLacking(form, "checksum"));
        routes.MapForm(Api.Path(SitePaths.Api.GetNextLevelWithEmptyDependencies), form => NextLacking(form, "dependencies"));
        routes.MapForm(Api.Path(SitePaths.Api.SetLevelChecksum), SetChecksum);
        routes.MapUpload(Api.Path(SitePaths.Api.SetLevelDependencies), SetDependencies);
    }

    /// <summary>The checksum that a save of the level would have been given, from its stored data, icon and texts.</summary>
    /// <remarks>The Base64 is hashed a piece at a time, so that a large level is never held twice more as text.</remarks>
    public static string Checksum(byte[] data, byte[] icon, string title, string writeup, LevelType type)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        AppendBase64(hash, data);
        AppendBase64(hash, icon);
        hash.AppendData(Encoding.UTF8.GetBytes(title + writeup + (int)type));
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    private static void AppendBase64(IncrementalHash hash, byte[] bytes)
    {
        // A multiple of 3, so that only the last piece has padding.
        const int Piece = 48 << 10;
        var encoded = new byte[System.Buffers.Text.Base64.GetMaxEncodedToUtf8Length(Piece)];
        for (int start = 0; start < bytes.Length; start += Piece)
        {
            System.Buffers.Text.Base64.EncodeToUtf8(
                bytes.AsSpan(start, Math.Min(Piece, bytes.Length - start)), encoded, out _, out int written);
            hash.AppendData(encoded, 0, written);
        }
    }

    private void RequireStaff(Form form)
    {
        var account = authenticator.RequireToken(form);
        if (accounts.Find(account.Uid) is not { Status: AccountStatus.Staff })
            throw RefusalException.Forbidden();
    }

    /// <summary>The urlid of the oldest level without the field, or "" when every level has it.</summary>
    private IResult NextLacking(Form form, string field)
    {
        RequireStaff(form);
        var urlid = database.Read(db => Dapper.SqlMapper.ExecuteScalar<string?>(db, $"""
            SELECT urlid FROM items WHERE type = @type AND coalesce(json_extract(details, '$.{field}'), '') = ''
            ORDER BY id LIMIT 1
            """, new { type = (int)ItemType.Level }));
        return Replies.Text(urlid ?? "");
    }

    private IResult SetChecksum(Form form)
    {
        RequireStaff(form);
        var level = items.Find(ItemType.Level, form.Text(SiteFields.Urlid)) ?? throw RefusalException.NotFound();
        // A write-up that looks like a date stays the text that was saved.
        var details = JsonConvert.DeserializeObject<JObject>(level.Details, new JsonSerializerSettings { DateParseHandling = DateParseHandling.None })!;
        var type = Enum.TryParse<LevelType>((string?)details["levelType"], out var parsed) ? parsed : LevelType.Snow;
        var checksum = Checksum(items.Data(level) ?? [], items.Picture(level) ?? [], level.Name, (string?)details["writeup"] ?? "", type);
        items.SetDetail(level, "checksum", checksum);
        return Replies.Text(checksum);
    }

    private IResult SetDependencies(Form form)
    {
        RequireStaff(form);
        var level = items.Find(ItemType.Level, form.Text(SiteFields.Urlid)) ?? throw RefusalException.NotFound();
        var dependencies = form.Shaped<Shapes.Dependencies>(SiteFields.Dependencies);
        items.SetDetail(level, "dependencies", dependencies);
        return Replies.Text(JsonConvert.SerializeObject(dependencies));
    }
}
