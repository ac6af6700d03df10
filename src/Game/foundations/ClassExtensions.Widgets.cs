namespace Brimfrost.Game;

public static partial class ClassExtensions
{
    public static void SetAlpha(this Image image, float alpha) => image.Color = image.Color.WithAlpha(alpha);

    /// <summary>Shows no option, by a value one past the last, and tells no listener.</summary>
    public static void Unselect(this Dropdown dropdown) => dropdown.SetWithoutNotify(dropdown.Options.Count);
}
