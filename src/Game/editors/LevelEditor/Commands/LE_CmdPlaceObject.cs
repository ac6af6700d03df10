namespace Brimfrost.Game;

/// <summary>
/// Brings an object into the level, and takes it out again on undo. The record keeps everything that a save would, so a
/// delete is the same command run the other way round.
/// </summary>
public sealed class LE_CmdPlaceObject(LevelObjectRecord record, IReadOnlyDictionary<string, int>? snapLinks = null)
    : LE_CmdBase
{
    private readonly Dictionary<string, int> links = snapLinks?.ToDictionary() ?? [];

    // The uid of the custom feature that the object was a piece of when it was last taken out, or 0; it goes back in there.
    private int m_feature;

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
        if (m_feature != 0 && new LE_CmdObjectLink(m_feature).Find()?.GetComponent<CustomFeature>() is { } feature)
            feature.Adopt(created);
        LE_EventInterface.ObjectPlaced(created);
        Announce(new LE_CmdObjectLink(created), placed: true);
        return true;
    }

    private bool Remove()
    {
        if (new LE_CmdObjectLink(Record.Uid).Find() is not { } found)
        {
            Log.Error("LE_CmdPlaceObject: could not find the object with uid " + Record.Uid);
            return false;
        }

        // Told while the object is still there, so that the copies of its custom feature can find their own piece.
        Announce(new LE_CmdObjectLink(found), placed: false);
        m_feature = found.IsPartOfCustomFeature ? found.relatedCustomFeature!.relatedObject.UID : 0;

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

    private void Announce(LE_CmdObjectLink link, bool placed)
    {
        if (IsDelete)
            EventBus.Broadcast(EditorEvents.DeleteObjectCmd, link, !placed);
        else
            EventBus.Broadcast(EditorEvents.PlaceObjectCmd, link, placed);
    }
}
