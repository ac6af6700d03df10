using SkiaSharp;

namespace Brimfrost.Journeys;

/// <summary>Captioned pictures side by side, for a person to look over.</summary>
internal sealed class PictureSheet(int columns, int cellWidth, int cellHeight)
{
    private readonly List<(string Caption, Texture2D Picture, SKRect Part)> cells = [];

    /// <summary>Adds a whole picture, scaled to its cell.</summary>
    public void Add(string caption, Texture2D picture) =>
        cells.Add((caption, picture, SKRect.Create(picture.Width, picture.Height)));

    /// <summary>Adds as much of a picture as fits a cell, around a pixel counted from the top left.</summary>
    public void Add(string caption, Texture2D picture, Vector2 middle) =>
        cells.Add((caption, picture, SKRect.Create(middle.X - cellWidth / 2, middle.Y - cellHeight / 2, cellWidth, cellHeight)));

    public void Save(GameDriver game, string name) =>
        game.SavePicture(name, Texture2D.Draw(columns * cellWidth, (cells.Count + columns - 1) / columns * cellHeight, Draw));

    private void Draw(SKCanvas canvas)
    {
        using var font = new SKFont { Size = 15 };
        using var ink = new SKPaint { Color = SKColors.Black };
        // Last first, so that a long caption runs over its neighbour rather than under it.
        foreach (var (index, cell) in cells.Index().Reverse())
        {
            var place = SKRect.Create(index % columns * cellWidth, index / columns * cellHeight, cellWidth, cellHeight);
            using var image = SKImage.FromEncodedData(cell.Picture.EncodePng());
            canvas.DrawImage(image, cell.Part, place, new SKSamplingOptions(SKFilterMode.Linear));
            canvas.DrawText(cell.Caption, place.Left + 6, place.Top + 16, SKTextAlign.Left, font, ink);
        }
    }
}
