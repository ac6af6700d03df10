using Dapper;
using Microsoft.AspNetCore.Routing;

namespace Brimfrost.Server;

/// <summary>
/// The score board's sheet, from the site's own votes: a header row, then one row a player, by the votes on their public levels.
/// Served here, so that no game needs a key to anyone else's service.
/// </summary>
internal sealed class ScoreEntries(Database database)
{
    private const int Rows = 50;

    private static readonly string[] Header = ["Name", "Levels", "Up", "Down", "Score"];

    public void Map(IEndpointRouteBuilder routes) => routes.MapQuery(SitePaths.Root.ScoreSheet, _ => Replies.Json(Sheet()));

    private object Sheet() => new
    {
        values = database.Read(db => db.Query<(string Name, long Levels, long Up, long Down)>($"""
                SELECT accounts.name, count(*), sum(items.up), sum(items.down) FROM items JOIN accounts USING (uid)
                WHERE items.type = @type AND items.status = {Item.Public}
                GROUP BY items.uid ORDER BY sum(items.up) - sum(items.down) DESC, accounts.name LIMIT {Rows}
                """, new { type = (int)ItemType.Level }))
            .Select(row => new[] { row.Name, $"{row.Levels}", $"{row.Up}", $"{row.Down}", $"{row.Up - row.Down}" })
            .Prepend(Header),
    };
}
