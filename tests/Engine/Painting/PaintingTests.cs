namespace Brimfrost.Engine.Tests;

public sealed class PaintingTests : EngineTest
{
    // Two triangles that meet along x = 0 on the surface, but lie apart in the texture: a seam.
    private static Mesh Seam() => new()
    {
        Vertices = [new(-1, 0, 0), new(0, 1, 0), new(0, -1, 0), new(0, 1, 0), new(1, 0, 0), new(0, -1, 0)],
        Uvs = [new(0, 0.5f), new(0.4f, 1), new(0.4f, 0), new(0.6f, 1), new(1, 0.5f), new(0.6f, 0)],
        Triangles = [0, 1, 2, 3, 4, 5],
    };

    [Theory]
    [InlineData(-0.5f, 0, 0, 0.2f)]
    [InlineData(0.5f, 0, 1, 0.8f)]
    public void A_ray_finds_the_triangle_and_its_texture_coordinates_from_either_face(float x, float z, int triangle, float u)
    {
        var mesh = Seam();
        foreach (var (origin, direction) in new[] { (new Vector3(x, z, -3), Vector3.UnitZ), (new Vector3(x, z, 3), -Vector3.UnitZ) })
        {
            var hit = MeshHit.Cast(mesh, origin, direction)!.Value;
            Assert.Equal(triangle, hit.Triangle);
            Assert.Equal(3, hit.Distance, 4);
            Assert.Equal(u, hit.Uv.X, 3);
        }
        Assert.Null(MeshHit.Cast(mesh, new Vector3(3, 3, -3), Vector3.UnitZ));
    }

    [Fact]
    public void A_stamp_on_a_seam_paints_both_sides_of_the_texture_and_a_stroke_undoes_and_redoes()
    {
        var texture = Texture2D.Generate(64, 64, (_, _) => Color.Black);
        var painter = new TexturePainter(Seam(), texture);
        var history = new CommandStack(1 << 20);
        var stroke = new PaintStroke(texture);

        painter.Stamp(Vector3.Zero, Vector3.UnitZ, 0.3f, Color.White);
        stroke.End();
        history.Add(stroke, alreadyExecuted: true);

        // Both islands' edges of the seam took paint, and the texel far from the stamp did not.
        Assert.True(painter.ColorAt(new Vector2(0.39f, 0.5f)).R > 0.5f);
        Assert.True(painter.ColorAt(new Vector2(0.61f, 0.5f)).R > 0.5f);
        Assert.Equal(Color.Black, painter.ColorAt(new Vector2(0.05f, 0.5f)));
        // The gutter next to each edge is filled too, so that no dark line shows along the seam.
        Assert.True(painter.ColorAt(new Vector2(0.41f, 0.5f)).R > 0.5f);

        var painted = texture.Pixels.ToArray();
        Assert.True(history.Undo());
        Assert.All(texture.Pixels, texel => Assert.Equal(0, texel.R));
        Assert.True(history.Redo());
        Assert.Equal(painted, texture.Pixels);
        Assert.Equal(2L * 64 * 64 * 4, history.StoredBytes);
    }
}
