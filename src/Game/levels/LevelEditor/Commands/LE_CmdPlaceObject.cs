namespace Brimfrost.Game;

/// <summary>
/// Brings an object into the level, and takes it out again on undo. The record keeps everything that a save would, so a
/// delete is the same command run the other way round.
/// </summary>
public sealed class LE_CmdPlaceObject(LevelObjectRecord record, IReadOnlyDictionary<string, int>? snapLinks = null)
    : LE_CmdBase
{
    private readonly Dictionary<string, int> links = snapLinks?.ToDictionary() ?? [];

    public LevelObjectRecord Record { get; private set; } = record;

    /// <summary>True for a delete, which this command runs backwards.</summary>
    public bool IsDelete { get; init; }

    /// <summary>The path, the JSON information and the snap links are counted as UTF-16 text.</summary>
    public override long StoredBytes => 96 + 2 * (Record.ResourcePath.Length + Record.JsonInfo.Length) + 48 * links.Count;

    protected override LE_ELevelDataChangeType ChangeType =>
        IsDelete ? LE_ELevelDataChangeType.OBJECT_DELETE : LE_ELevelDataChangeType.OBJECT_PLACE;

    protected override bool Change(int direction) => direction > 0 != IsDelete ? Create() : Remove();

    private bool Create()
    {
        if (LE_SaveLoad.CreateFromRecord(Record) is not { } created)
            return false;
        foreach (var (key, uid) in links)
            LE_SaveLoad.SnapLinks[key] = uid;
        LE_EventInterface.ObjectPlaced(created);
        return true;
    }

    private bool Remove()
    {
        if (new LE_CmdObjectLink(Record.Uid).Find() is not { } found)
        {
            Log.Error("LE_CmdPlaceObject: could not find the object with uid " + Record.Uid);
            return false;
        }

        // What was changed since (moves, colours) is kept, so that creating it again gives the object as it went.
        Record = found.ToRecord(isLocal: false);
        foreach (var key in LE_SaveLoad.SnapLinks.Where(link => link.Value == Record.Uid).Select(link => link.Key).ToList())
        {
            links[key] = Record.Uid;
            LE_SaveLoad.SnapLinks.Remove(key);
        }

        found.SceneObject.Name = LE_SaveLoad.DeletedName;
        found.SceneObject.Destroy();
        return true;
    }
}
