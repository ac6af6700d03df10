namespace Brimfrost.Game;

// The brush: what a painting front end calls with the brush set where the pointer rests on the mesh.
public sealed partial class BrimmyBlendShape
{
    /// <summary>Moves every influence of the selected shape by the brush's opacity: down in <see cref="PaintMode.Remove"/>.</summary>
    public void Flood()
    {
        if (!HasSelection())
            return;
        var influences = blendShapes[selectedblendsapeId].influences;
        var step = paintMode == PaintMode.Remove ? -brushOpacity : brushOpacity;
        for (var vertex = 0; vertex < influences.Length; vertex++)
            influences[vertex] = Maths.Clamp01(influences[vertex] + step);
    }

    /// <summary>
    /// Changes the selected shape's influence of each vertex within the brush by the opacity times
    /// <paramref name="addRemove"/>; with <see cref="mirror"/>, its mirror image across x = 0 first.
    /// </summary>
    public void ModifyInfluences(float addRemove)
    {
        if (!HasSelection() || originalMesh is not { } baseMesh || smr == null)
            return;
        var influences = blendShapes[selectedblendsapeId].influences;
        var (reach, step, toWorld) = (brushWidth / 2, brushOpacity * addRemove, smr.Transform.LocalToWorld);
        mirrors ??= MirrorVertices.AcrossX(baseMesh.Vertices, MirrorTolerance);
        for (var vertex = 0; vertex < baseMesh.Vertices.Length && vertex < influences.Length; vertex++)
        {
            if (Vector3.Distance(Vector3.Transform(baseMesh.Vertices[vertex], toWorld), brushPos) > reach)
                continue;
            if (mirror && mirrors[vertex] is >= 0 and var image && image < influences.Length)
                influences[image] = Maths.Clamp01(influences[image] + step);
            influences[vertex] = Maths.Clamp01(influences[vertex] + step);
        }
    }

    private bool HasSelection()
    {
        if (IsShape(selectedblendsapeId))
            return true;
        Log.Warning("You must select a blend shape to modify");
        return false;
    }
}
