namespace Brimfrost.Game;

/// <summary>The banner of the vendor who sells a tried-on item. Hidden while an item has none.</summary>
public sealed class GearLinked : Component
{
    public Image imageholder = null!;
    public Label captionText = null!;
    public Button linkBtn = null!;

    /// <summary>Only web pages are opened, and only pictures from the web are fetched.</summary>
    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    public void ClearImage()
    {
        imageholder.Texture?.Destroy();
        imageholder.Sprite = null;
        imageholder.SetAlpha(0);
    }

    /// <summary>Takes the picture over.</summary>
    public void ShowImage(Texture2D picture)
    {
        ClearImage();
        imageholder.Sprite = Sprite.FromTexture(picture);
        imageholder.SetAlpha(1);
    }

    protected override void OnDestroy() => imageholder.Texture?.Destroy();
}
