namespace Brimfrost.Game;

/// <summary>The uniform scale and the parent that every light source takes at night.</summary>
public sealed record LightSourceData(float scale, Transform container);
