namespace Brimfrost.Game;

public static partial class MeshUtility
{
    private const int ContourLayer = 8;

    /// <summary>The renderer's current pose as a rigid mesh. Destroys the first bone, which has no more use.</summary>
    public static Mesh CreateIndependentMesh(SkinnedMeshRenderer newSmr)
    {
        var mesh = newSmr.BakeMesh();
        newSmr.Bones.FirstOrDefault()?.SceneObject.Destroy();
        return mesh;
    }

    /// <summary>The mean of the vertices.</summary>
    public static Vector3 GetCenter(Mesh mesh) =>
        mesh.Vertices.Aggregate(Vector3.Zero, Vector3.Add) / Math.Max(1, mesh.Vertices.Length);

    /// <summary>
    /// Pulls the vertices within another mesh's bounds onto its surface, and on toward their bone by an amount.
    /// </summary>
    /// <param name="secondPass">Then pushes the other mesh out from this one in the same way.</param>
    public static void ContourMesh(
        SkinnedMeshRenderer smr, SkinnedMeshRenderer smrToContour, float amount, bool secondPass = false)
    {
        if (smr.Mesh is not { } mesh || smrToContour.Mesh is not { } contour)
            return;

        var surface = new SceneObject("contour", smrToContour.Transform) { Layer = ContourLayer };
        surface.Add(new MeshCollider { Mesh = contour });
        var bounds = contour.Bounds.Transform(smrToContour.Transform.LocalToWorld);
        for (var i = 0; i < mesh.BoneWeights.Length; i++)
        {
            var point = smr.Transform.TransformPoint(mesh.Vertices[i]);
            if (Vector3.Clamp(point, bounds.Min, bounds.Max) != point)
                continue;
            var onBone = NearestOnBone(smr.Bones, mesh.BoneWeights[i], point);
            var outward = (point - onBone).Normalized;
            if (Physics.Raycast(onBone + outward, -outward, out var hit, float.PositiveInfinity, LayerMask.Of(ContourLayer)))
                mesh.Vertices[i] = smr.Transform.InverseTransformPoint(hit.Point + (onBone - hit.Point).Normalized * amount);
        }

        mesh.Apply();
        surface.DestroyNow();
        if (secondPass)
            ContourMesh(smrToContour, smr, -amount);
    }

    /// <summary>The point nearest to a vertex on the line from its first bone to that bone's nearest neighbour.</summary>
    private static Vector3 NearestOnBone(Transform[] bones, BoneWeight weight, Vector3 point)
    {
        var bone = bones[weight.Bone0];
        var neighbour = bone.ChildCount > 0
            ? bone.Children.Prepend(bone.Parent).OfType<Transform>().MinBy(node => Vector3.DistanceSquared(node.Position, point))
            : weight.Bone1 != 0 ? bones[weight.Bone1] : bone.Parent;
        var axis = ((neighbour ?? bone).Position - bone.Position).Normalized;
        return bone.Position + axis * Vector3.Dot(point - bone.Position, axis);
    }
}
