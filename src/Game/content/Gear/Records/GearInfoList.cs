namespace Brimfrost.Game;

/// <summary>One page of the catalogue of <see cref="GearInfo"/>.</summary>
public sealed class GearInfoList : ItemPage<GearInfo>;
