/*
 * Draws small scenes under different QualitySettings and judges single pixels of the captured
 * screen. The settings are static, so each test puts back what it changed right after the capture
 * and before it asserts on the result, and a failure leaves nothing behind for the next test.
 */
namespace Brimfrost.Journeys;

public partial class RenderingJourneys
{
    [Fact]
    public void A_mipmap_limit_draws_textures_from_a_smaller_level() => Journey.Run(Small, game =>
    {
        EmptyScene.Load(game);
        var camera = Add(new Camera());
        // The next smaller level of a 2x2 checker is one texel, the mean of two red and two green:
        // (0.5, 0.5, 0).
        var checker = Texture2D.Generate(2, 2, (x, y) => (x + y) % 2 == 0 ? Red : Green);
        // The card spans -1 to 1, so the points at ±0.5 lie in the middle of its quarters, where
        // one texel shows unmixed.
        var card = new MeshBuilder().Sheet(2, 2, (column, row) => new Vector3(2 * column - 1, 2 * row - 1, 2)).Build("Card");
        Add(new MeshRenderer { Mesh = card, Material = new() { Shader = Material.Unlit, MainTexture = checker, DoubleSided = true } });
        (int X, int Y)[] quarters =
            [.. new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) }.Select(q => Pixel(camera, new(q.Item1 * 0.5f, q.Item2 * 0.5f, 2)))];

        var whole = game.Capture();
        var drawn = quarters.Select(at => whole[at.X, at.Y]).ToArray();
        // Both colours must show at full size, or the mean found below would prove nothing.
        Assert.True(drawn.Any(pixel => Near(pixel, Red)) && drawn.Any(pixel => Near(pixel, Green)), string.Join(", ", drawn));

        QualitySettings.MipmapLimit = 1;
        var halved = game.Capture();
        QualitySettings.MipmapLimit = 0;
        Assert.All(quarters.Select(at => halved[at.X, at.Y]), pixel => Assert.True(
            Near(pixel, new Color(0.5f, 0.5f, 0)), $"{pixel} where the mean of red and green was drawn"));
    });

    /// <summary>
    /// The roof stands 300 m away, so a shadow distance of 200 must leave the snow under it lit and
    /// 500 must darken it, under either projection.
    /// </summary>
    [Theory]
    [InlineData(200, ShadowProjection.StableFit, ShadowResolution.High, false)]
    [InlineData(500, ShadowProjection.StableFit, ShadowResolution.Low, true)]
    [InlineData(200, ShadowProjection.CloseFit, ShadowResolution.VeryHigh, false)]
    [InlineData(500, ShadowProjection.CloseFit, ShadowResolution.VeryHigh, true)]
    public void Shadows_reach_as_far_as_the_shadow_distance(
        float distance, ShadowProjection projection, ShadowResolution resolution, bool shadowed) => Journey.Run(Small, game =>
    {
        EmptyScene.Load(game);
        Add(new Light { Type = LightType.Directional }).Transform.Rotation = Quaternion.Euler(80, 0, 0);
        var white = new Material { Color = Color.White };
        Add(new MeshRenderer { Mesh = new MeshBuilder().Box(new(0, -0.05f, 400), new(400, 0.1f, 1000)).Build("Ground"), Material = white });

        // A roof 300 m away, high enough that the camera sees the snow under it.
        Add(new MeshRenderer { Mesh = new MeshBuilder().Box(new(0, 10, 300), new(40, 1, 40)).Build("Roof"), Material = white });
        var camera = Add(new Camera { FieldOfView = 5 });
        // Looking down with a slope of 0.1 from 30 m up, the camera's axis meets the ground at 30
        // / 0.1 = 300 m, right under the roof. At the roof's near edge, 280 m away, it is only 2 m
        // high and passes well below.
        camera.Transform.SetPositionAndRotation(new Vector3(0, 30, 0), Quaternion.Euler(MathF.Atan(0.1f) * Maths.RadToDeg, 0, 0));

        (QualitySettings.ShadowDistance, QualitySettings.ShadowProjection) = (distance, projection);
        QualitySettings.ShadowResolution = resolution;
        var screen = game.Capture();
        (QualitySettings.ShadowDistance, QualitySettings.ShadowProjection) = (QualitySettings.DefaultShadowDistance, default);
        QualitySettings.ShadowResolution = ShadowResolution.High;

        // Under the roof against the open snow nearer the camera, which the sun lights in every case.
        var (under, open) = (screen[320, 180], screen[320, 20]);
        Assert.True(open.R > 0.9f, $"open snow {open}");
        // Works both ways: a missing shadow fails the 500 m cases, and a shadow that reaches too
        // far fails the 200 m ones.
        Assert.Equal(shadowed, under.R < 0.8f * open.R);
    });

    [Fact]
    public void Anti_aliasing_off_leaves_every_edge_hard() => Journey.Run(Small, game =>
    {
        EmptyScene.Load(game);
        Add(new Camera());
        // Turned by 30 degrees so that its edges cut across pixels; edges along the pixel rows
        // could look hard even when smoothed.
        Cube(Red, new Vector3(0, 0, 5)).Transform.Rotation = Quaternion.Euler(0, 0, 30);

        var smoothed = MixedPixels(game.Capture());
        QualitySettings.AntiAliasing = 0;
        var hard = MixedPixels(game.Capture());
        QualitySettings.AntiAliasing = 4;
        Assert.True(smoothed > 20, $"{smoothed} pixels between the cube and the background with anti-aliasing");
        Assert.Equal(0, hard);

        // Counts pixels that are exactly neither the cube's red nor the corner's background, so
        // the slightest blend counts.
        static int MixedPixels(Texture2D screen)
        {
            var background = screen[0, 0];
            return screen.Pixels.Count(pixel => (Color)pixel != Red && (Color)pixel != background);
        }
    });

    /// <summary>
    /// The distance covers all four channels, alpha included. Being off by 0.02 in both red and
    /// green gives about 0.028 and still passes.
    /// </summary>
    private static bool Near(Color pixel, Color expected) => Vector4.Distance(pixel.ToVector(), expected.ToVector()) < 0.03f;
}
