namespace Brimfrost.Game;

/// <summary>One page of the catalogue of <see cref="GearPackInfo"/>.</summary>
public sealed class GearPackInfoList : ItemPage<GearPackInfo>;
