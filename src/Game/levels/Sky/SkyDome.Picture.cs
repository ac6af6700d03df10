namespace Brimfrost.Game;

// What the dome shows toward each direction, for a picture of the level under its sky.
public sealed partial class SkyDome
{
    /// <summary>The sky that the dome shows, once it has come; the dome owns it.</summary>
    public Texture2D? Texture => skyDomeTex;

    /// <summary>
    /// The sky's colour toward a direction, to the nearest texel. The texture runs once round the horizon from +z toward +x,
    /// and from straight down, its bottom row, to straight up.
    /// </summary>
    public static Color Toward(Texture2D sky, Vector3 direction)
    {
        direction = Vector3.Normalize(direction);
        var around = MathF.Atan2(direction.X, direction.Z) / MathF.Tau;
        var up = MathF.Asin(Math.Clamp(direction.Y, -1, 1)) / MathF.PI + 0.5f;
        var x = (int)((around - MathF.Floor(around)) * sky.Width) % sky.Width;
        var y = Math.Clamp((int)(up * sky.Height), 0, sky.Height - 1);
        return sky.PixelsToCopy[y * sky.Width + x];
    }
}
