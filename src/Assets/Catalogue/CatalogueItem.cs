namespace Brimfrost.Assets;

/// <param name="Record">One of the game's catalogue records, whole.</param>
/// <param name="Picture">Its icon or texture as a PNG.</param>
public sealed record CatalogueItem(object Record, byte[]? Picture = null);
