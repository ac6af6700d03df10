namespace Brimfrost.Game;

/// <param name="CharWidth">How many blanks the picture takes in the text.</param>
[Shared]
public sealed record Emoticon(string Tag, Sprite Sprite, int CharWidth);
