namespace Brimfrost.Game;

/// <summary>One page of the catalogue of <see cref="AnimPackInfo"/>.</summary>
public sealed class AnimPackInfoList : ItemPage<AnimPackInfo>;
