/*
 * Turns a sky material's style and the camera's view into shader values, then has ScreenTriangle
 * run the sky shader over the viewport.
 */
namespace Brimfrost.Desktop;

/// <summary>Fills with sky whatever the solid things left empty.</summary>
internal sealed class SkyPass(GpuResources resources, ScreenTriangle screen)
{
    private static readonly SkyStyle Plain = new();

    public void Draw(Camera camera, Material sky)
    {
        var style = sky.Sky ?? Plain;
        var shader = resources.Shaders.Use("screen.vert", "sky.frag", style.Stars > 0 ? ShaderFeatures.Stars : 0);
        // Half the view's height at distance one: a field of view of 90 degrees gives tan 45° = 1,
        // and an aspect of 1.5 then makes the half width 1.5.
        var halfHeight = MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2);
        var discCosine = MathF.Cos(style.DiscRadius * Maths.DegToRad);
        shader.Set("viewRays", Matrix4x4.Trs(default, camera.Transform.Rotation, new(halfHeight * camera.Aspect, halfHeight, 1)));
        // The material's colour tints the style's zenith, or stands alone where the style has
        // none.
        shader.Set("zenithColor", (style.Zenith is { } zenith ? zenith * sky.Color : sky.Color).ToVector());
        shader.Set("discColor", style.DiscColor.ToVector());
        shader.Set("cloudColor", style.CloudColor.ToVector());
        shader.Set("cloudShadeColor", style.CloudShadeColor.ToVector());
        shader.Set("skyShape", new Vector4(style.Stars, discCosine, style.PanoramaSlopes.X, style.PanoramaSlopes.Y));
        shader.Set("cloudMap", 0, OrNothing(style.Clouds));
        shader.Set("panorama", 1, OrNothing(style.Panorama));
        screen.Draw();
    }

    /// <summary>
    /// A missing texture is replaced by the transparent one, so the unit doesn't keep what an
    /// earlier pass bound.
    /// </summary>
    private GpuTexture OrNothing(Texture2D? texture) => texture == null ? resources.Transparent : resources.Texture(texture);
}
