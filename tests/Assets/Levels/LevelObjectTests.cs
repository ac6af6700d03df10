/*
 * Tests the objects that can be placed in a level, in two ways. Rails and boxes are ridden:
 * Approach lays one on a slope, launches the rider down at it, and the test follows the board
 * until it is past the feature or the rider falls. Each visible kind is also placed on its own,
 * taken through its variations and a new colour, and its meshes, colours and collider layer are
 * examined.
 */
namespace Brimfrost.Assets.Tests;

public sealed class LevelObjectTests : RideTest
{
    private const float SlopeDegrees = 9;

    /// <summary>
    /// A row holds the path, the launch speed, the distance along the feature that must be reached,
    /// and the surface that the rider should report there.
    /// </summary>
    public static TheoryData<string, float, float, Ground.Surface> Rides { get; } = new()
    {
        { Rails.FlatRail.Path, 4, 8, Ground.Surface.Rail },
        { Rails.LongRail.Path, 9, 17, Ground.Surface.Rail },
        { Rails.DownRail.Path, 6, 12, Ground.Surface.Rail },
        { Rails.KinkedRail.Path, 6, 16, Ground.Surface.Rail },
        { Rails.RainbowRail.Path, 6, 7, Ground.Surface.Rail },
        { Rails.Tube.Path, 7, 11, Ground.Surface.Rail },
        { Rails.FallenTree.Path, 7, 10, Ground.Surface.Rail },
        { Rails.FlatBox.Path, 12, 8, Ground.Surface.Box },
        { Rails.WideBox.Path, 2, 9, Ground.Surface.Box },
        { Rails.DownBox.Path, 6, 13, Ground.Surface.Box },
        { Rails.RainbowBox.Path, 6, 7, Ground.Surface.Box },
    };

    [Theory, MemberData(nameof(Rides))]
    public void A_rail_or_box_is_slid_to_its_end_without_a_pop(string path, float speed, float metres, Ground.Surface surface)
    {
        var feature = Approach(path, speed);
        var slidTo = 0f;

        Until(() =>
        {
            // Measured in the feature's own space, so Z runs along its length whatever the slope.
            var along = feature.InverseTransformPoint(Board.Position).Z;
            // Overwritten while the board is on the surface, so it ends up as the last place of
            // contact. Another surface, such as snow beside the rail, does not count.
            if (Rider.ground.surface == surface)
                slidTo = along;
            return along > 25 || Rider.ragdoll.IsOn;
        });

        Assert.False(Rider.ragdoll.IsOn);
        Assert.True(slidTo >= metres, $"Slid {slidTo} m.");
    }

    [Fact]
    public void Every_object_can_be_placed_in_every_variation_and_colour()
    {
        // Approach looks a kind up with Single, which throws if two share a path.
        Assert.True(LevelObjects.All.DistinctBy(kind => kind.Path).Count() == LevelObjects.All.Length);
        foreach (var kind in LevelObjects.Visible)
        {
            var placed = kind.Template.Instantiate().GetComponent<LE_Object>()!;
            for (var variation = 0; variation < placed.Variations.Count; variation++)
                placed.ApplyVariation(variation);
            // Black serves as a marker: the unpainted parts checked below must not have taken it
            // on.
            placed.ColorProperty = Color.Black;
            Frames();

            // Parts that are blended are left out; the opaque ones must have finite vertices and
            // normals, as a division by zero in the mesh building would give NaN.
            var meshes = placed.GetComponentsInChildren<MeshRenderer>().Where(part => part.Material!.Blend == BlendMode.Opaque);
            Assert.All(meshes.SelectMany(part => part.Mesh!.Vertices.Concat(part.Mesh.Normals)), v =>
                Assert.True(v.IsFinite(), kind.Path));
            Assert.All(placed.GetComponentsInChildren<Unpainted>(), part =>
                Assert.DoesNotContain(
                    Color.Black, part.GetComponent<MeshRenderer>()!.Mesh!.Colors.Select(color => (Color)color)));
            // Objects with a physics behaviour are the ones to slide on, so their collider has to
            // be on the rail layer.
            if (placed.VariationPhysicsBehaviour.Length > 0)
                Assert.Equal(Layers.Rail, placed.GetComponentInChildren<Collider>()!.SceneObject.Layer);
        }
    }

    // A little off the line, as a player would come.
    private Transform Approach(string path, float speed)
    {
        var terrain = Slope(SlopeDegrees);
        // Pitches with the slope and turns half round, so the feature's forward axis points
        // downhill, the way the rider is launched.
        var lie = Quaternion.Euler(SlopeDegrees, 180, 0);
        var place = new Vector3(0.2f, terrain.HeightAt(Vector3.Forward * -14), -14);
        var feature = LevelObjects.All.Single(kind => kind.Path == path).Template.Instantiate(place, lie).Transform;
        Spawn(slope: SlopeDegrees);
        Hold(Key.Space);
        // Comes after Spawn, which puts the rider in place. The direction is the feature's own, so
        // the speed is measured along the slope.
        Launch(lie * Vector3.Forward * speed);
        return feature;
    }
}
