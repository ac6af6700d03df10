/*
 * Checks that painted pictures are stored on disk for later runs of the same build, and painted
 * again when the stored file does not fit or is damaged. Run opens the store under a build's name
 * and closes it afterwards, which plays one run of the program. Picture makes a new texture each
 * time, so its pixels come either from the store or from the painter, and paints counts the
 * latter.
 */
namespace Brimfrost.Engine.Tests;

public class PaintedPictureStoreTests : EngineTest
{
    private readonly ScratchFolder root;
    private int paints;

    public PaintedPictureStoreTests() => root = Own(new ScratchFolder());

    [Fact]
    public void A_painted_picture_is_read_back_by_the_next_run_of_the_same_build_only()
    {
        var painted = Run("one", () => Picture().PixelsToCopy.ToArray());
        Assert.Equal(painted, Run("one", () => Picture().PixelsToCopy.ToArray()));
        Assert.Equal(1, paints);

        // Another size under the same key, and another build, paint afresh; the other build's pictures are then cleared away.
        Run("one", () => Picture(size: 4).Prepaint());
        Run("two", () => Picture().Prepaint());
        Assert.Equal(3, paints);
        Assert.Equal(["two"], Directory.GetDirectories(root.Path).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    [InlineData(100)]
    public void A_damaged_picture_is_painted_again(int keptBytes)
    {
        var painted = Run("one", () => Picture().PixelsToCopy.ToArray());
        // Single also checks that one picture makes one file.
        var file = Directory.GetFiles(root["one"]).Single();
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..keptBytes]);

        Assert.Equal(painted, Run("one", () => Picture().PixelsToCopy.ToArray()));
        // One painting filled the store and one replaced the damaged file.
        Assert.Equal(2, paints);
    }

    private T Run<T>(string build, Func<T> use)
    {
        PaintedPictureStore.Open(root.Path, build);
        try
        {
            return use();
        }
        finally
        {
            PaintedPictureStore.Close();
        }
    }

    /// <summary>
    /// Returning 0 makes the lambda fit only the generic overload; without it the method would call
    /// itself.
    /// </summary>
    private void Run(string build, Action use) => Run(build, () =>
    {
        use();
        return 0;
    });

    private Texture2D Picture(int size = 8) => Texture2D.Deferred("Stripes", size, size, pixels =>
    {
        paints++;
        // The red value wraps past 255, but with 64 pixels the green one is the plain index, so no
        // two pixels are alike and misplaced ones would show.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = new Color32((byte)(i * 7), (byte)i, 40, 255);
    }, storedAs: "stripes");
}
