namespace Brimfrost.Engine;

/// <summary>Brings hierarchies in line with their active flags, and tells their components.</summary>
internal static class Activation
{
    // Handlers may activate further objects, so each call in progress needs a list of its own.
    [ThreadStatic]
    private static Stack<List<Component>>? spareLists;

    /// <summary>All affected components wake, in hierarchy order, before the first of them is enabled.</summary>
    public static void Refresh(params ReadOnlySpan<Transform> roots)
    {
        spareLists ??= [];
        var affected = spareLists.Count > 0 ? spareLists.Pop() : [];
        foreach (var root in roots)
            Propagate(root, affected);
        foreach (var component in affected)
            component.Wake();
        foreach (var component in affected)
            component.RefreshRunning();

        affected.Clear();
        spareLists.Push(affected);
    }

    private static void Propagate(Transform node, List<Component> affected)
    {
        var owner = node.SceneObject;
        if (owner.ActiveInHierarchy == owner.ShouldBeActive)
            return;

        owner.ActiveInHierarchy = owner.ShouldBeActive;
        for (var i = 1; i < owner.Components.Count; i++)
            affected.Add(owner.Components[i]);
        for (var i = 0; i < node.ChildCount; i++)
            Propagate(node.Children[i], affected);
    }
}
