namespace Brimfrost.Engine;

/// <summary>Everything but the text and its width that decides where the characters go.</summary>
/// <param name="Size">The em, in canvas units.</param>
/// <param name="LineSpacing">The height of a line, in ems.</param>
/// <param name="Tracking">Extra room after each character, in ems.</param>
/// <param name="Alignment">Where lines stand in the width: 0 left, 0.5 centred, 1 right.</param>
/// <param name="MaxLines">Text beyond this many lines is cut and ends in an ellipsis.</param>
public readonly record struct TextStyle(
    Font Font,
    float Size,
    bool Wrap = false,
    bool Rich = false,
    bool Uppercase = false,
    float LineSpacing = 1.3f,
    float Tracking = 0,
    float Alignment = 0,
    int MaxLines = int.MaxValue)
{
    public float LineHeight => Size * LineSpacing;
}
