using System.Globalization;

namespace Brimfrost.Game;

/// <summary>A button in the row under a catalogue: a page's number, or an arrow.</summary>
public sealed class PageBtn : Component
{
    public Button button = null!;
    public Label text = null!;

    /// <summary>Clear until the button becomes an arrow.</summary>
    public Image image = null!;

    public Color pageHighlightColor;
    public Sprite? arrowSprite;
    public int page;

    public void AddButtonListener(Action action) => button.Clicked += action;

    public void SetPageNumber(int number) => (page, text.Text) = (number, number.ToString(CultureInfo.InvariantCulture));

    public void SetAsHighlighted() => (GetComponent<Image>()!.Color, text.Color) = (pageHighlightColor, Color.White);

    public void SetAsArrow()
    {
        (text.Text, image.Sprite) = ("", arrowSprite);
        image.SetAlpha(1);
    }

    public void SetVisualsAsNext()
    {
        SetAsArrow();
        SceneObject.Name = "Next page";
    }

    public void SetVisualsAsPrevious()
    {
        SetAsArrow();
        (SceneObject.Name, image.Rect.Rotation) = ("Previous page", 180);
    }
}
