namespace Brimfrost.Engine;

/// <summary>
/// A picture that stands over <paramref name="Length"/> characters of a label's text, from <paramref name="Index"/>.
/// </summary>
public readonly record struct InlinePicture(int Index, int Length, Sprite Sprite);
