namespace Brimfrost.Game;

/// <summary>What a bone's delta is: its errors, the bytes it keeps, and how it is applied forward (+1) or back (-1).</summary>
public sealed record BoneDeltaKind<T>(string Mismatch, string Missing, int BytesPerDelta, Action<Transform, T, int> Change);
