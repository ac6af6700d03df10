namespace Brimfrost.Game;

// What the level editor needs of the reader: single objects made from a record, as placing or undoing a delete does.
public static partial class LE_SaveLoad
{
    /// <summary>
    /// A packaged object, or one downloaded already, as its record describes it; null for a path that names neither.
    /// </summary>
    public static LE_Object? CreateFromRecord(LevelObjectRecord record)
    {
        var template = Resources.Load<SceneObject>(record.ResourcePath) ?? ObjectPool.Instance.GetObjectPrefab(record.ResourcePath);
        if (template == null || template.GetComponent<LE_Object>() == null)
        {
            LogError(nameof(CreateFromRecord), $"no object at path '{record.ResourcePath}'.");
            return null;
        }

        LE_Object.ReportUsedUID(record.Uid);
        return template.Instantiate(null, copy =>
        {
            Place(copy, record, 0);
            copy.SetActive(true);
        }).GetComponent<LE_Object>();
    }
}
