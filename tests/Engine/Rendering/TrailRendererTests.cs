/*
 * Moves a trail through an emitting, a silent and another emitting stretch, then measures its mesh
 * and waits for it to vanish.
 */
namespace Brimfrost.Engine.Tests;

public class TrailRendererTests : EngineTest
{
    [Fact]
    public void A_trail_covers_only_the_stretches_on_which_it_was_emitting_and_then_fades_away()
    {
        var trail = new SceneObject("Board").Add(new TrailRenderer { Width = 0.5f, Lifetime = 5 });
        foreach (var emitting in new[] { true, false, true })
        {
            trail.Emitting = emitting;
            for (var frame = 0; frame <= 40; frame++)
            {
                trail.Transform.Position += Vector3.Forward * 0.25f;
                Frames();
            }
        }

        var (corners, indices) = (trail.Mesh!.Vertices, trail.Mesh.Triangles);
        // The sum is signed, so a triangle facing down would lower it.
        var areaFacingUp = indices.Chunk(3)
            .Sum(t => Vector3.Cross(corners[t[1]] - corners[t[0]], corners[t[2]] - corners[t[0]]).Y / 2);
        // The 41 points of an emitting stretch span 40 steps of 0.25, which is 10 units. The
        // silent stretch must add nothing.
        Assert.Equal(2 * 10 * 0.5f, areaFacingUp, 0.01f);

        trail.Emitting = false;
        Seconds(5.1);
        Assert.Null(trail.Mesh);
    }
}
