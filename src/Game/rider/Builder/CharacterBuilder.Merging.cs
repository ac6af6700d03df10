/*
 * Merges the worn items' skinned meshes into a body and, depending on the rig type, two skis or a
 * board with two bindings, each a separate renderer under the skeleton's parent. MergeGears sets
 * the order: it merges while the source items are alive, moves the poles out of their item, and
 * destroys the mergeable items last. The pieces all go through Merge, which gives null when a
 * source is missing, so an incomplete outfit simply lacks that piece.
 */
namespace Brimfrost.Game;

// Turning the loaded items into the few meshes of a finished rider: the body, and whatever can come off it.
public sealed partial class CharacterBuilder
{
    private const int BodyAtlasSide = 1024;
    private const int SkiAtlasSide = 256;

    public SkinnedMeshRenderer? MergedSnowboard { get; private set; }
    public SkinnedMeshRenderer? MergedLeftSnowboardBinding { get; private set; }
    public SkinnedMeshRenderer? MergedRightSnowboardBinding { get; private set; }

    public void MergeGears(Transform root)
    {
        // The same mergeable flag picks what is destroyed at the end, so an item without it stays
        // out of the body and survives as its own object.
        SkinnedMeshRenderer[] body =
            [.. gears.Where(item => item.IsAlive() && item.mergeable).SelectMany(item => item.SkinnedMeshRenderers)];
        MergeBody(root, body);

        if (rigType == RigType.Skier)
            MergeSkis(root);
        if (rigType == RigType.Snowboarder)
        {
            MergedSnowboard = MergeSnowboard(root);
            (MergedLeftSnowboardBinding, MergedRightSnowboardBinding) = MergeSnowboardBindings(root);
        }

        if (HasPoles)
            SeparatePoles(root);
        // Has to stay last: First finds only living items, so the skis, board, bindings and poles
        // could no longer be looked up after it.
        DestroyMergeableItems(gears);
    }

    public void MergeBody(Transform root, SkinnedMeshRenderer[] renderers)
    {
        var useAtlas = Cheater.Instance.combiner;
        // Merge returns null only for a null piece, and this array holds none, hence the "!". An
        // empty array is passed on to MeshUtility.MergeMeshes as well.
        var body = Merge(root, useAtlas ? "combinedBody" : "mergedBody", renderers)!;
        if (useAtlas)
            MeshUtility.CombineIntoAtlas(body, BodyAtlasSide);
    }

    public void MergeSkis(Transform root)
    {
        var (skis, bindings) = (First<GearSkis>(), First<GearSkiBindings>());
        MergeSki(2, "mergedLeftSki", skis?.GetLeftSmr(), bindings?.GetLeftSmr());
        MergeSki(3, "mergedRightSki", skis?.GetRightSmr(), bindings?.GetRightSmr());

        void MergeSki(int accessoryIndex, string name, SkinnedMeshRenderer? ski, SkinnedMeshRenderer? binding)
        {
            // Ski and binding are needed together: with skis but no bindings, neither side is
            // merged and no ragdoll accessory is announced.
            if (Merge(root, name, ski, binding) is not { } merged)
                return;
            if (Cheater.Instance.combiner)
                MeshUtility.CombineIntoAtlas(merged, SkiAtlasSide);
            // Raised after the atlas step, so that listeners receive the renderer in its final
            // state.
            OnSetRagdollAccessory?.Invoke(accessoryIndex, merged);
        }
    }

    /// <summary>
    /// Without a board the single argument is null, which Merge receives as an array of one null
    /// and answers with null.
    /// </summary>
    public SkinnedMeshRenderer? MergeSnowboard(Transform root) =>
        Merge(root, "mergedSnowboard", First<GearSnowboard>()?.GetComponent<SkinnedMeshRenderer>());

    public (SkinnedMeshRenderer? Left, SkinnedMeshRenderer? Right) MergeSnowboardBindings(Transform root)
    {
        var bindings = First<GearSnowboardBindings>();
        return (Merge(root, "mergedBindingLeft", bindings?.GetLeftSmr()),
            Merge(root, "mergedBindingRight", bindings?.GetRightSmr()));
    }

    /// <summary>Takes the two poles out of their item, so that they outlive it.</summary>
    public void SeparatePoles(Transform root)
    {
        var poles = First<GearPoles>();
        poles?.Left?.Transform.SetParent(root.Parent);
        poles?.Right?.Transform.SetParent(root.Parent);
    }

    public void DestroyMergeableItems(IEnumerable<Gear> items)
    {
        // Destroyed items stay in the list, which is why lookups such as First check IsAlive;
        // removing them inside this loop would break the enumeration.
        foreach (var item in items.Where(item => item.IsAlive() && item.mergeable))
            item.SceneObject.Destroy();
    }

    public void SetupSmr(SkinnedMeshRenderer renderer)
    {
        renderer.Mesh?.Apply();
        renderer.SceneObject.Layer = defaultGearLayer;
    }

    /// <summary>Null when a piece is missing.</summary>
    private SkinnedMeshRenderer? Merge(Transform root, string name, params SkinnedMeshRenderer?[] pieces)
    {
        if (pieces.Contains(null))
            return null;
        var merged = MeshUtility.MergeMeshes(pieces!);
        merged.SceneObject.Name = name;
        merged.RootBone = root;
        // The local pose is kept rather than the world pose, so the mesh takes its place relative
        // to the skeleton's parent, wherever the rider stands.
        merged.Transform.SetParent(root.Parent, keepWorldPose: false);
        SetupSmr(merged);
        return merged;
    }
}
