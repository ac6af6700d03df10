namespace Brimfrost.Game;

/// <summary>One page of the catalogue of <see cref="AnimationPack"/>.</summary>
public sealed class AnimationPackList : ItemPage<AnimationPack>;
