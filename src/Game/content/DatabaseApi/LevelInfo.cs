using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Brimfrost.Game;

/// <summary>The catalogue record of a level. The site fills only the fields that were asked for.</summary>
public sealed class LevelInfo : CatalogueRecord
{
    public int id;
    public string? title;
    public string? writeup;
    public string? skydome;
    public string? password;
    public byte[]? levelData;
    public int createdTime;
    public int updateTime;
    public string? urlid;
    public int plays;
    public bool isStarred;
    public bool isFeatured;

    [JsonConverter(typeof(StringEnumConverter))]
    public LevelType levelType;

    public string? checksum;
    public LevelDependencies? dependencies;

    public override DataBaseData GetDataBaseData() => Row(urlid, createdTime, updateTime, isStarred);
}
