namespace Brimfrost.Server;

/// <summary>The items that a browser looks at.</summary>
/// <param name="Section">A level type or a gear category; null for all.</param>
/// <param name="Viewer">The account whose stars, votes and own items are meant.</param>
/// <param name="ViewerIsProven">The viewer is signed in, and so may see its own private items.</param>
internal sealed record Shelf(ItemType Type, Rigs RigType, int? Section, int Viewer, bool ViewerIsProven);
