namespace Brimfrost.Engine;

/// <summary>A character of a laid-out text, in canvas units from the text's top left corner.</summary>
public record struct PlacedCharacter
{
    /// <summary>Where the character stands in the source text, tags counted.</summary>
    public int Index;
    public int CodePoint;
    public int Line;
    public float X;
    public float Width;

    /// <summary>Null for white space and line breaks.</summary>
    public Glyph? Glyph;

    /// <summary>Set inside a colour tag.</summary>
    public Color? Color;
}
