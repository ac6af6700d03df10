/*
 * Checks by raycasts from above that the terrain's collision matches its data after an edit is
 * applied. The test raises the ground around one tree, then removes that tree, while a second tree
 * outside the edited area must keep its trunk as it was.
 */
namespace Brimfrost.Engine.Tests;

public sealed class TerrainColliderTests : EngineTest
{
    [Fact]
    public void Trunks_follow_an_edit_of_the_heights_or_trees_in_their_area_and_others_stay()
    {
        var tree = new SceneObject("Fir");
        tree.Add(new CapsuleCollider { Radius = 0.4f, Height = 2 });
        tree.SetActive(false);
        var data = new TerrainData { Size = new Vector3(128, 64, 128), Heights = new float[33, 33], TreePrototypes = [tree] };
        data.Trees.Add(new TreeInstance(0, new Vector3(0.5f, 0, 0.5f), 1, 1, 0, new Color32(255, 255, 255)));
        data.Trees.Add(new TreeInstance(0, new Vector3(0.1f, 0, 0.1f), 1, 1, 0, new Color32(255, 255, 255)));
        var ground = new SceneObject("Terrain");
        ground.Add(new Terrain { Data = data });
        ground.Add<TerrainCollider>();
        var edit = new TerrainEdit(TerrainParts.Heights, new Rect(0.4f, 0.4f, 0.2f, 0.2f));

        // The capsule is 2 high and centred on ground at height 0, so its top is at 1.
        Assert.Equal(1, TopAt(64, 64), 3);
        for (var z = 12; z <= 20; z++)
        {
            for (var x = 12; x <= 20; x++)
                data.Heights[z, x] = 0.1f;
        }

        data.ApplyEdit(edit);
        // Heights are fractions of the terrain's 64: 0.1 lifts the ground to 6.4 and the trunk's
        // top to 7.4.
        Assert.Equal(7.4f, TopAt(64, 64), 3);

        data.Trees.RemoveAt(0);
        data.ApplyEdit(edit with { Parts = TerrainParts.Trees });
        Assert.Equal(6.4f, TopAt(64, 64), 3);
        // At 0.1 of the terrain's width, this tree is outside the edit's 0.4 to 0.6.
        Assert.Equal(1, TopAt(12.8f, 12.8f), 3);
    }

    private static float TopAt(float x, float z) =>
        Physics.Raycast(new Vector3(x, 100, z), Vector3.Down, out var hit) ? hit.Point.Y : float.NaN;
}
