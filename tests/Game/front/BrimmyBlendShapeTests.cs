/*
 * Checks how weighted blend shapes deform a skinned mesh and how a brush paints the influence a
 * shape has on single vertices. The helpers build a base mesh of four vertices and targets that
 * lift it by a known height, so an expected height is the sum of lift times weight times
 * influence. RefreshBlendShapes is called before the first look at a deformed mesh, and
 * ApplyBlendShapes after a change of weight.
 */
namespace Brimfrost.Game.Tests;

public sealed class BrimmyBlendShapeTests : EngineTest
{
    // Four vertices in a row along x, mirrored about x = 0; each target lifts every vertex by its own height.
    private static readonly Vector3[] Row = [new(-1, 0, 0), new(-0.5f, 0, 0), new(0.5f, 0, 0), new(1, 0, 0)];

    /// <summary>
    /// The target lies 2 above the base, so weight 1 with influence 0.25 gives 2 * 1 * 0.25 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 1)]
    [InlineData(0.5f, 0, 0)]
    [InlineData(1, 0.25f, 0.5f)]
    [InlineData(0, 1, 0)]
    public void A_shape_moves_each_vertex_by_its_weight_and_influence_of_the_way_to_its_target(
        float weight, float influence, float height)
    {
        var blend = Blend(Shape("Lift", 2, weight, influence));
        blend.RefreshBlendShapes();
        Assert.All(Shown(blend), vertex => Assert.Equal(height, vertex.Y, 4));
    }

    [Fact]
    public void Two_shapes_add_their_offsets_and_a_changed_weight_is_cached_again()
    {
        // The offsets add up: 2 * 0.5 + 4 * 0.25 = 2.
        var blend = Blend(Shape("Lift", 2, 0.5f, 1), Shape("Lift", 4, 0.25f, 1));
        blend.RefreshBlendShapes();
        Assert.All(Shown(blend), vertex => Assert.Equal(2, vertex.Y, 4));
        // A repeated name gets a number appended, which keeps lookups by name unambiguous.
        Assert.Equal(["Lift", "Lift1"], [blend.GetBlendShapeName(0), blend.GetBlendShapeName(1)]);

        // Takes the second shape's share of 1 away and leaves the first one's 1, without another
        // refresh.
        blend.SetBlendShapeWeight(1, 0);
        blend.ApplyBlendShapes();
        Assert.All(Shown(blend), vertex => Assert.Equal(1, vertex.Y, 4));
    }

    [Fact]
    public void A_shape_still_without_a_target_leaves_the_others_moving_by_their_own_weights()
    {
        var blend = Blend(Shape("Squash", 2, 0, 1), Shape("Lift", 4, 0, 1));
        blend.RefreshBlendShapes();
        // The new shape has no target mesh yet, and must not shift which weight belongs to which
        // shape.
        blend.AddBlendShape();

        blend.SetBlendShapeWeight(0, 0.5f);
        blend.ApplyBlendShapes();
        Assert.All(Shown(blend), vertex => Assert.Equal(1, vertex.Y, 4));
        blend.SetBlendShapeWeight(1, 0.25f);
        blend.ApplyBlendShapes();
        Assert.All(Shown(blend), vertex => Assert.Equal(2, vertex.Y, 4));
    }

    [Fact]
    public void A_target_with_another_vertex_count_is_refused_and_the_mesh_keeps_its_shape()
    {
        var odd = Shape("Odd", 3, 1, 1);
        // A fifth vertex makes the target unfit for the base mesh of four.
        odd.mesh!.Vertices = [.. odd.mesh.Vertices, Vector3.One];
        var blend = Blend(Shape("Lift", 2, 1, 1), odd);
        var before = Shown(blend);

        blend.RefreshBlendShapes();
        TakeError("Blend shape \"Odd\" does not have the same number of vertices as the Skinned mesh renderer's mesh");
        Assert.Equal(before, Shown(blend));
    }

    [Fact]
    public void The_brush_paints_the_vertices_within_half_its_width_and_their_mirror_images()
    {
        var blend = Blend(Shape("Lift", 2, 1, 0));
        (blend.selectedblendsapeId, blend.brushWidth, blend.brushOpacity) = (0, 0.6f, 0.5f);
        // The brush position is in world space. Half of the width is 0.3 and the next vertex is
        // 0.5 away, so one vertex is hit.
        blend.brushPos = blend.Transform.TransformPoint(Row[0]);
        blend.ModifyInfluences(1);
        Assert.Equal([0.5f, 0, 0, 0], blend.blendShapes[0].influences);

        // The first vertex rises from 0.5 to 1, and its mirror image at x = 1 gets its first 0.5.
        blend.mirror = true;
        blend.ModifyInfluences(1);
        Assert.Equal([1f, 0, 0, 0.5f], blend.blendShapes[0].influences);

        blend.paintMode = PaintMode.Remove;
        // Flooding ignores the brush position and takes 0.5 from the four influences, which stop
        // at 0.
        blend.Flood();
        Assert.Equal([0.5f, 0, 0, 0], blend.blendShapes[0].influences);
        blend.paintMode = PaintMode.Add;
        blend.brushOpacity = 1;
        blend.Flood();
        Assert.Equal([1f, 1, 1, 1], blend.blendShapes[0].influences);
    }

    [Fact]
    public void Lookups_out_of_range_answer_nothing_and_taking_the_last_shape_away_gives_back_the_base()
    {
        // A shape without a name takes that of its target mesh.
        var blend = Blend(Shape("", 2, 1, 1));
        blend.RefreshBlendShapes();
        Assert.Equal(("Target", 0, -1, "", 0f), (blend.GetBlendShapeName(0), blend.GetBlendShapeIndex("Target"),
            blend.GetBlendShapeIndex("None"), blend.GetBlendShapeName(3), blend.GetBlendShapeWeight(-1)));

        blend.AddBlendShape();
        Assert.Equal((2, 1, "New blend shape"), (blend.BlendShapeCount, blend.selectedblendsapeId, blend.GetBlendShapeName(1)));
        Assert.All(blend.blendShapes[1].influences, share => Assert.Equal(1, share));
        // Removes the selected shape. The second call takes the last one, which leaves the
        // selection at -1.
        blend.RemoveBlendShape();
        blend.RemoveBlendShape();
        Assert.Equal((0, -1), (blend.BlendShapeCount, blend.selectedblendsapeId));
        Assert.Equal(Row, Shown(blend));
    }

    private static BrimmyBlendShape Blend(params BrimmyBlendShape.BlendShape[] shapes)
    {
        var owner = new SceneObject("Test");
        // Off the origin, so that mixing up local and world positions would show.
        owner.Transform.Position = new Vector3(3, 1, 2);
        owner.Add(new SkinnedMeshRenderer { Mesh = Mesh("Base", 0) });
        return owner.Add(new BrimmyBlendShape { blendShapes = shapes });
    }

    private static BrimmyBlendShape.BlendShape Shape(string name, float lift, float weight, float influence)
    {
        var shape = new BrimmyBlendShape.BlendShape(name, Mesh("Base", 0)) { mesh = Mesh("Target", lift), weight = weight };
        Array.Fill(shape.influences, influence);
        return shape;
    }

    private static Mesh Mesh(string name, float lift) =>
        new() { Name = name, Vertices = Array.ConvertAll(Row, vertex => vertex + Vector3.UnitY * lift), Triangles = [0, 1, 2, 1, 3, 2] };

    /// <summary>
    /// Copies the vertices, so a result taken earlier stays as it was when the mesh changes.
    /// </summary>
    private static Vector3[] Shown(BrimmyBlendShape blend) => [.. blend.smr!.Mesh!.Vertices];
}
