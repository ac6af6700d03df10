namespace Brimfrost.Server;

/// <summary>The items that a browser looks at.</summary>
/// <param name="Section">A level type or a gear category; null for all.</param>
/// <param name="Viewer">The account whose own items are meant, and whose stars and votes when it is proven.</param>
/// <param name="ViewerIsProven">The viewer is signed in, and so sees its own private items, stars and votes.</param>
internal sealed record Shelf(ItemType Type, Rigs RigType, int? Section, int Viewer, bool ViewerIsProven)
{
    /// <summary>Whose stars and votes the items show: nobody's, as for a guest, unless the viewer is proven.</summary>
    public int Opinions => ViewerIsProven ? Viewer : 0;
}
