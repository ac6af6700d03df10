/*
 * Paints a blend shape onto the test object with the mouse and measures how the mesh changes. The
 * journey reaches the tool through typed codes, drags a stroke between two vertices projected to
 * the screen, then compares the current mesh with the original one. The helpers turn points of the
 * mesh into vertex indices and screen positions, so the stroke and the measurements refer to the
 * same vertices.
 */
using Brimfrost.Assets;

namespace Brimfrost.Journeys;

public sealed class SandboxJourneys
{
    [Fact]
    public void Painting_a_blend_shape_onto_the_test_object_swells_the_mesh_where_it_was_painted_and_by_its_weight() =>
        Journey.InWindow(game =>
        {
            // Both flags are stored before the level is started, so they are already set when the
            // ride begins.
            StoredSettings.SetInt("HasSeenBoostTutorial", 1);
            StoredSettings.SetInt("HasSeenCrouchTutorial", 1);
            game.PlayLevel(StarterLevels.JumpLine.Urlid);
            game.Until(() => game.CanUse("Menu"));

            // The free camera stays where the follow camera came down, while the rider goes on.
            game.Seconds(3);
            game.Type("freecam");
            game.Click("ok");
            game.Type("blendshapes");
            game.Until(() => SceneManager.FindComponent<BrimmyBlendShape>() != null);
            var blend = SceneManager.FindComponent<BrimmyBlendShape>()!;
            var (post, camera) = (blend.Transform, Camera.Main!);
            var baseMesh = blend.originalMesh!;
            // The untouched copy has to equal the original mesh, otherwise the swell measured
            // later would not come from the stroke alone.
            Assert.Equal(baseMesh.Vertices, blend.smr!.Mesh!.Vertices);

            // A stroke across the front of the post, a little above its middle, that ends on its front.
            var (front, back) = (Nearest(baseMesh, new Vector3(0, 1, 0.36f)), Nearest(baseMesh, new Vector3(0, 1, -0.36f)));
            var start = Nearest(baseMesh, new Vector3(-0.3f, 1, 0.2f));
            Paint(game, Screen(camera, post.TransformPoint(baseMesh.Vertices[start])),
                Screen(camera, post.TransformPoint(baseMesh.Vertices[front])));
            var influences = blend.blendShapes[0].influences;
            // The vertex where the stroke rests reaches full influence, while the one on the far
            // side gets none and, as the next check shows, does not move.
            Assert.Equal((1f, 0f), (influences[front], influences[back]));
            Assert.Equal(baseMesh.Vertices[back], blend.smr.Mesh.Vertices[back]);
            var swell = Swell(blend, front);
            Assert.InRange(swell, 1.4f, 1.7f);
            game.Inspect("blend-shape");

            game.Click("Weight -");
            game.Click("Weight -");
            Assert.Equal(0.5f, blend.GetBlendShapeWeight(0));
            // The swell beyond 1 has to halve along with the weight: a swell of 1.5 at first
            // should now be 1.25, give or take 0.02.
            Assert.InRange(Swell(blend, front), 1 + (swell - 1) / 2 - 0.02f, 1 + (swell - 1) / 2 + 0.02f);

            game.Click("Close");
            Assert.Null(SceneManager.FindComponent<BrimmyBlendShape>());
        });

    private static void Paint(GameDriver game, Vector2 from, Vector2 to)
    {
        // The pointer gets a frame at the starting point before the button goes down, so the
        // stroke does not begin wherever the mouse was. It then moves in 31 steps, from 0/30 to
        // 30/30, with two frames after each for the brush to act.
        InputEvents.MouseMove(from);
        game.Frame();
        InputEvents.MouseButton(MouseButton.Left, down: true);
        for (var step = 0; step <= 30; step++, game.Frames(2))
            InputEvents.MouseMove(Vector2.Lerp(from, to, step / 30f));

        // Resting at the end of the stroke, the brush goes on painting what it covers.
        game.Seconds(0.6);
        InputEvents.MouseButton(MouseButton.Left, down: false);
        game.Frames(2);
    }

    /// <summary>
    /// Drops the depth from the projected point, as the mouse needs only X and Y.
    /// </summary>
    private static Vector2 Screen(Camera camera, Vector3 point) =>
        camera.WorldToScreenPoint(point) is var seen ? new Vector2(seen.X, seen.Y) : default;

    /// <summary>
    /// Returns an index, not a position, so the same vertex can be looked up in the original mesh,
    /// the current mesh and the influences.
    /// </summary>
    private static int Nearest(Mesh mesh, Vector3 point) =>
        Enumerable.Range(0, mesh.Vertices.Length).MinBy(i => Vector3.DistanceSquared(mesh.Vertices[i], point));

    // How far the vertex stands from the post's axis, against how far it stood.
    private static float Swell(BrimmyBlendShape blend, int vertex)
    {
        // Height is ignored: a vertex moved from 0.36 to 0.54 from the axis gives 1.5, whatever
        // its Y.
        var (now, was) = (blend.smr!.Mesh!.Vertices[vertex], blend.originalMesh!.Vertices[vertex]);
        return new Vector2(now.X, now.Z).Length() / new Vector2(was.X, was.Z).Length();
    }
}
