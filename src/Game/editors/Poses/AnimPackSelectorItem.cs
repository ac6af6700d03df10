namespace Brimfrost.Game;

/// <summary>One pack on a page of the pack browser.</summary>
public sealed class AnimPackSelectorItem : CatalogueEntry<AnimPackInfo>;
