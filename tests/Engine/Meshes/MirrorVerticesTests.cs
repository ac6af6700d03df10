/*
 * Checks how MirrorVertices pairs vertices across X = 0.
 */
namespace Brimfrost.Engine.Tests;

public sealed class MirrorVerticesTests
{
    [Fact]
    public void Each_vertex_finds_the_last_vertex_at_its_mirror_image_within_the_tolerance()
    {
        Vector3[] vertices =
        [
            new(1, 2, 3), new(-1.005f, 2.004f, 2.996f), new(0, 5, 5), new(-1, 2, 3), new(2, 0, 0), new(-2.02f, 0, 0),
        ];
        // Vertices 1 and 3 both mirror 0, and the later wins; 2 lies on the plane and finds
        // itself; 4 and 5 are 0.02 apart and get -1.
        Assert.Equal([3, 0, 2, 0, -1, -1], MirrorVertices.AcrossX(vertices, 0.01f));
    }
}
