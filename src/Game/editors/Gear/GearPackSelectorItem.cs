namespace Brimfrost.Game;

/// <summary>One pack on a page of the gear-pack browser.</summary>
public sealed class GearPackSelectorItem : CatalogueEntry<GearPackInfo>;
