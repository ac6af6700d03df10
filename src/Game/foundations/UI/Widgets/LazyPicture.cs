namespace Brimfrost.Game;

/// <summary>Fills the image on its object when it is first shown, so that pictures in folded lists cost nothing until opened.</summary>
public sealed class LazyPicture : Widget
{
    public Func<Texture2D?> paint = () => null;

    /// <summary>Shown when there is no picture to paint.</summary>
    public Sprite? fallback;

    private bool isPainted;

    protected override void OnEnable()
    {
        if (isPainted || GetComponent<Image>() is not { } image)
            return;
        isPainted = true;
        if (paint() is { } texture)
        {
            image.Texture = texture;
            return;
        }

        (image.Sprite, image.Color, image.PreserveAspect) = (fallback, new Color(0.18f, 0.71f, 0.42f), true);
    }
}
