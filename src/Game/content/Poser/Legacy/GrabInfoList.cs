namespace Brimfrost.Game;

/// <summary>One page of the catalogue of <see cref="GrabInfo"/>.</summary>
public sealed class GrabInfoList : ItemPage<GrabInfo>;
