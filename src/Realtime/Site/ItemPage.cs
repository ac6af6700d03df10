namespace Brimfrost.Realtime;

/// <summary>One page of a catalogue, as the site sends it; <see cref="totalItems"/> counts the items of every page.</summary>
public class ItemPage<T>
{
    public int totalItems;
    public List<T> list = [];
}
