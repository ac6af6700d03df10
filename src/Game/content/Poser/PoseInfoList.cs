namespace Brimfrost.Game;

/// <summary>One page of the catalogue of <see cref="PoseInfo"/>.</summary>
public sealed class PoseInfoList : ItemPage<PoseInfo>;
