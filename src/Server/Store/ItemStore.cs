using System.Text;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Brimfrost.Server;

/// <summary>Reads and writes single items of every kind.</summary>
internal sealed class ItemStore(Database database)
{
    /// <summary>Selects <see cref="Item"/> rows as the account @viewer sees them.</summary>
    public const string Select = """
        SELECT id, urlid, items.uid, accounts.name AS createdBy, items.name, items.status, rigTypes, up, down, created, updated,
            details, coalesce(starred, 0) AS starred, coalesce(rating, 0) AS rating
        FROM items JOIN accounts USING (uid) LEFT JOIN opinions ON opinions.uid = @viewer AND item = id
        """;

    private const int UrlidLength = 6;

    private static readonly string Brief = Select.Replace("details,", "'' AS details,", StringComparison.Ordinal);

    public Item? Find(ItemType type, string urlid, int viewer = 0) => database.Read(db => Find(db, type, urlid, viewer));

    /// <summary>The item without its details, which can be long, for a look-up that only tells what exists.</summary>
    public Item? FindBrief(ItemType type, string urlid, int viewer = 0) => database.Read(db => db.QuerySingleOrDefault<Item>(
        $"{Brief} WHERE type = @type AND urlid = @urlid",
        new { type, urlid, viewer }));

    /// <summary>An item by its <see cref="Item.Id"/>, as the account <paramref name="viewer"/> sees it, without its details.</summary>
    public Item? FindBrief(long id, int viewer) =>
        database.Read(db => db.QuerySingleOrDefault<Item>($"{Brief} WHERE id = @id", new { id, viewer }));

    /// <summary>
    /// Hands the item's details, as UTF-8 JSON, to <paramref name="read"/> as a stream that reads the store a piece at a time,
    /// so that long details are never held whole. False when the item has gone.
    /// </summary>
    public bool ReadDetails(long id, Action<Stream> read) => database.Read(db =>
    {
        if (!db.ExecuteScalar<bool>("SELECT EXISTS (SELECT 1 FROM items WHERE id = @id)", new { id }))
            return false;
        using var details = new SqliteBlob(db, "items", "details", id, readOnly: true);
        read(details);
        return true;
    });

    public byte[]? Data(Item item) =>
        database.Read(db => db.ExecuteScalar<byte[]>("SELECT content FROM itemData WHERE item = @Id", new { item.Id }));

    /// <summary>The length in bytes of each item's bulk, by the item's <see cref="Item.Id"/>, for those that have one.</summary>
    public Dictionary<long, long> DataLengths(IEnumerable<Item> found) => database.Read(db => db
        .Query<(long Item, long Length)>(
            "SELECT item, length(content) FROM itemData WHERE item IN @ids", new { ids = found.Select(item => item.Id) })
        .ToDictionary(row => row.Item, row => row.Length));

    /// <summary>
    /// Hands an item's bulk to <paramref name="write"/> a piece at a time, each piece in <paramref name="buffer"/> and as long
    /// as it unless it is the last, so that the bulk is never held whole.
    /// </summary>
    public Task ReadData(long id, byte[] buffer, Func<ReadOnlyMemory<byte>, Task> write) => database.ReadAsync(async db =>
    {
        using var blob = new SqliteBlob(db, "itemData", "content", id, readOnly: true);
        for (int filled; (filled = blob.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false)) > 0;)
            await write(buffer.AsMemory(0, filled));
    });

    public byte[]? Picture(Item item) =>
        database.Read(db => db.ExecuteScalar<byte[]>("SELECT content FROM itemPictures WHERE item = @Id", new { item.Id }));

    /// <summary>Returns the new item's id.</summary>
    /// <param name="quota">The bytes that the owner may keep in all, this item's included.</param>
    public string Create(int owner, ItemDraft draft, long quota = long.MaxValue) => database.Write(db =>
    {
        CheckQuota(db, owner, replacing: 0, draft, quota);
        string urlid;
        do
            urlid = Secrets.Create(UrlidLength);
        while (Find(db, draft.Type, urlid) != null);
        Insert(db, owner, urlid, draft);
        return urlid;
    });

    /// <summary>Replaces an item's content. It keeps its owner and its votes, and stays blocked if it is.</summary>
    /// <param name="quota">The bytes that the owner may keep in all, with this item as the draft has it.</param>
    public void Update(Item item, ItemDraft draft, long quota = long.MaxValue) => database.Write(db =>
    {
        CheckQuota(db, item.Uid, item.Id, draft, quota);
        db.Execute($"""
            UPDATE items SET name = @Name, foldedName = @folded, status = iif(status = {Item.Blocked}, status, @IsPublic),
                rigTypes = @RigTypes, section = @Section, details = @Details, updated = unixepoch()
            WHERE id = @Id
            """, Values(draft, new { item.Id }));
        WriteContent(db, item.Id, draft);
    });

    /// <summary>Puts back an item's data alone, as support does for a level that was lost.</summary>
    public void ReplaceData(Item item, byte[] data) => database.Write(db =>
        db.Execute("INSERT OR REPLACE INTO itemData VALUES (@Id, @data)", new { item.Id, data }));

    /// <summary>Sets one field of the item's own details, which the item's kind stores as JSON.</summary>
    public void SetDetail(Item item, string field, Newtonsoft.Json.Linq.JToken value) => database.Write(db => db.Execute(
        "UPDATE items SET details = json_set(details, '$.' || @field, json(@value)) WHERE id = @Id",
        new { item.Id, field, value = value.ToString(Newtonsoft.Json.Formatting.None) }));

    public void Rename(Item item, string name) => database.Write(db => db.Execute(
        "UPDATE items SET name = @name, foldedName = @folded WHERE id = @Id", new { item.Id, name, folded = Names.Fold(name) }));

    public void SetStatus(Item item, int status) =>
        database.Write(db => db.Execute("UPDATE items SET status = @status WHERE id = @Id", new { item.Id, status }));

    /// <summary>Returns whether the account has the item starred now.</summary>
    public bool ToggleStar(Item item, int uid) => database.Write(db => db.ExecuteScalar<bool>("""
        INSERT INTO opinions (uid, item, starred) VALUES (@uid, @Id, 1)
        ON CONFLICT DO UPDATE SET starred = NOT starred RETURNING starred
        """, new { item.Id, uid }));

    /// <summary>Casts a vote of 1 or -1; the same vote again withdraws it.</summary>
    public (int Up, int Down, int Rating) Vote(Item item, int uid, int vote) => database.Write(db =>
    {
        int before = db.ExecuteScalar<int>("SELECT rating FROM opinions WHERE uid = @uid AND item = @Id", new { item.Id, uid });
        return db.QuerySingle<(int, int, int)>("""
            INSERT INTO opinions (uid, item, rating) VALUES (@uid, @Id, @after) ON CONFLICT DO UPDATE SET rating = @after;
            UPDATE items SET up = up + (@after = 1) - (@before = 1), down = down + (@after = -1) - (@before = -1)
            WHERE id = @Id RETURNING up, down, @after
            """, new { item.Id, uid, before, after = before == vote ? 0 : vote });
    });

    public static void Insert(SqliteConnection db, int owner, string urlid, ItemDraft draft)
    {
        long id = db.ExecuteScalar<long>("""
            INSERT INTO items (type, urlid, uid, status, rigTypes, section, created, updated, name, foldedName, details)
            VALUES (@Type, @urlid, @owner, @IsPublic, @RigTypes, @Section, unixepoch(), unixepoch(), @Name, @folded, @Details)
            RETURNING id
            """, Values(draft, new { urlid, owner }));
        WriteContent(db, id, draft);
    }

    /// <summary>Checked in the transaction of the save, so that saves side by side cannot pass it together.</summary>
    private static void CheckQuota(SqliteConnection db, int owner, long replacing, ItemDraft draft, long quota)
    {
        if (quota == long.MaxValue)
            return;
        if (Kept(db, owner, replacing) + StoredBytes(draft) > quota)
            throw RefusalException.StorageFull();
    }

    /// <summary>
    /// Refuses a save, before anything of it is decoded, when the owner's other items and the least that it will store
    /// already pass the quota. The save's own transaction checks again, with all that it stores.
    /// </summary>
    /// <param name="replacing">The item that the save replaces, whose bytes are given back; 0 for a new one.</param>
    public void CheckRoom(int owner, long replacing, long leastBytes, long quota)
    {
        if (quota != long.MaxValue && database.Read(db => Kept(db, owner, replacing)) + leastBytes > quota)
            throw RefusalException.StorageFull();
    }

    /// <summary>Every byte that an owner's items keep: bulk, pictures, names and details.</summary>
    private static long Kept(SqliteConnection db, int owner, long replacing) => db.ExecuteScalar<long>("""
        SELECT coalesce(sum(length(itemData.content)), 0) + coalesce(sum(length(itemPictures.content)), 0)
            + coalesce(sum(length(CAST(items.name AS BLOB)) + length(CAST(items.details AS BLOB))), 0)
        FROM items LEFT JOIN itemData ON itemData.item = id LEFT JOIN itemPictures ON itemPictures.item = id
        WHERE uid = @owner AND id != @replacing
        """, new { owner, replacing });

    private static long StoredBytes(ItemDraft draft) => (draft.Data?.Length ?? 0) + (draft.Picture?.Length ?? 0)
        + Encoding.UTF8.GetByteCount(draft.Name) + Encoding.UTF8.GetByteCount(draft.Details);

    private static Item? Find(SqliteConnection db, ItemType type, string urlid, int viewer = 0) =>
        db.QuerySingleOrDefault<Item>($"{Select} WHERE type = @type AND urlid = @urlid", new { type, urlid, viewer });

    private static DynamicParameters Values(ItemDraft draft, object more)
    {
        var values = new DynamicParameters(draft);
        values.Add("folded", Names.Fold(draft.Name));
        values.AddDynamicParams(more);
        return values;
    }

    private static void WriteContent(SqliteConnection db, long id, ItemDraft draft)
    {
        if (draft.Data != null)
            db.Execute("INSERT OR REPLACE INTO itemData VALUES (@id, @Data)", new { id, draft.Data });
        if (draft.Picture != null)
            db.Execute("INSERT OR REPLACE INTO itemPictures VALUES (@id, @Picture)", new { id, draft.Picture });
    }
}
