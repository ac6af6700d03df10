using Dapper;

namespace Brimfrost.Server;

/// <summary>What the site hands out as it stands, by path under its root: bundles, and the documents named here.</summary>
internal sealed class FileStore(Database database)
{
    public const string NewsPath = "data/news.json";

    public static string FitsPath(LevelType levelType) => $"data/fits/{levelType}.json";

    public static string RigSettingsPath(int version) => $"data/rigSettings/{version}.json";

    public byte[]? Find(string path) =>
        database.Read(db => db.ExecuteScalar<byte[]>("SELECT content FROM files WHERE path = @path", new { path }));
}
