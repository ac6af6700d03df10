namespace Brimfrost.Engine;

/// <summary>One step of typing: either a key that went down or repeated, or the text that the keyboard produced.</summary>
public readonly record struct KeyStroke(Key Key, string? Text = null);
