using Dapper;

namespace Brimfrost.Server;

/// <summary>Lists items of every kind: sorted, searched and paged.</summary>
internal sealed class Catalogue(Database database)
{
    /// <summary>
    /// A search gives this many of its newest matches at most, so that a common word costs no more than a rare one.
    /// </summary>
    public const int MostMatches = 500;

    private const string UserPrefix = "user:";
    private const int TrigramLength = 3;
    private const string OnShelf = "type = @Type AND rigTypes & @RigType AND (@Section IS NULL OR section = @Section)";
    private const string Listed = $"{OnShelf} AND status = 1";
    private const string Owned =
        $"FROM items INDEXED BY itemsByOwner WHERE uid = @Viewer AND {OnShelf} AND (status = 1 OR @ViewerIsProven)";
    private const string Starred =
        $"FROM opinions CROSS JOIN items ON id = item WHERE opinions.uid = @Opinions AND starred AND {Listed}";

    /// <summary>
    /// The ids of one page, counted from 1, in order, and the number of items on all pages. The items are read one by one as
    /// they are written out.
    /// </summary>
    public (int Total, List<long> Ids) Page(Shelf shelf, CatalogueSort sort, string searchTerm, int page, int pageSize)
    {
        var (source, order, term) = sort switch
        {
            CatalogueSort.Newest => ($"FROM items INDEXED BY itemsByAge WHERE {Listed}", "id DESC", ""),
            CatalogueSort.Top => ($"FROM items INDEXED BY itemsByScore WHERE {Listed}", "(up - down) DESC, id DESC", ""),
            CatalogueSort.Starred => (Starred, "item DESC", ""),
            CatalogueSort.Own => (Owned, "id DESC", ""),
            _ => Search(searchTerm),
        };
        int skip = (int)Math.Min((page - 1L) * pageSize, int.MaxValue);
        var values = new DynamicParameters(shelf);
        values.AddDynamicParams(new { term, skip, pageSize });

        return database.Read(db =>
        {
            int total;
            List<long> ids;
            if (sort == CatalogueSort.Search)
            {
                var matches = db.Query<long>($"SELECT id {source} ORDER BY {order} LIMIT {MostMatches}", values).AsList();
                (total, ids) = (matches.Count, [.. matches.Skip(skip).Take(pageSize)]);
            }
            else
            {
                bool tallied = sort is CatalogueSort.Newest or CatalogueSort.Top;
                total = db.ExecuteScalar<int>(
                    tallied ? $"SELECT sum(total) FROM tallies WHERE {Listed}" : $"SELECT count(*) {source}", values);
                ids = db.Query<long>($"SELECT id {source} ORDER BY {order} LIMIT @pageSize OFFSET @skip", values).AsList();
            }

            return (total, ids);
        });
    }

    /// <summary>The names of the viewer's items by id, newest first.</summary>
    public Dictionary<string, string> OwnNames(Shelf shelf) =>
        database.Read(db => db.Query<(string, string)>($"SELECT urlid, name {Owned} ORDER BY id DESC", shelf).ToDictionary());

    private static (string Source, string Order, string Term) Search(string text)
    {
        if (text.StartsWith(UserPrefix, StringComparison.Ordinal))
        {
            const string Creators = "SELECT uid FROM accounts WHERE instr(foldedName, @term)";
            string creator = Names.Fold(text[UserPrefix.Length..].Trim());
            if (creator.Length > 0)
                return ($"FROM items INDEXED BY itemsByOwner WHERE uid IN ({Creators}) AND {Listed}", "id DESC", creator);
            text = "";
        }

        string term = Names.Fold(text.Trim());
        if (term.EnumerateRunes().Count() < TrigramLength)
            return ($"FROM items INDEXED BY itemsByAge WHERE {Listed} AND instr(foldedName, @term)", "id DESC", term);

        // Quoted, the term is one phrase whatever it holds.
        return ($"FROM itemNames CROSS JOIN items ON id = itemNames.rowid WHERE itemNames MATCH @term AND {Listed}",
            "itemNames.rowid DESC", $"\"{term.Replace("\"", "\"\"", StringComparison.Ordinal)}\"");
    }
}
