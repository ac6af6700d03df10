namespace Brimfrost.Game;

/// <summary>One record on a page of a browser of the site's items.</summary>
public abstract class CatalogueEntry<T> : SelectorItem
    where T : CatalogueRecord, new()
{
    [NotCopied]
    public T record = new();

    /// <summary>A new row on every call, from the record as it stands.</summary>
    public DataBaseData GetDataBaseData() => record.GetDataBaseData();
}
