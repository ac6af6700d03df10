namespace Brimfrost.Game;

/// <summary>One page of the catalogue of <see cref="CustomFeatureInfo"/>.</summary>
public sealed class CustomFeatureInfoList : ItemPage<CustomFeatureInfo>;
