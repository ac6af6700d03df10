using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brimfrost.Engine;

/// <summary>The running components that override one update callback, in the order in which they joined.</summary>
internal sealed class UpdateList(Callback callback)
{
    private readonly Dictionary<Type, bool> overrides = [];

    // A component that leaves during a pass leaves a gap, which the next pass closes.
    private readonly List<Component?> members = [];
    private bool hasGaps;

    public void Add(Component component)
    {
        if (!Overrides(component.GetType()))
            return;

        members.Add(component);
        component.UpdateSlots[(int)callback] = members.Count;
    }

    public void Remove(Component component)
    {
        ref var slot = ref component.UpdateSlots[(int)callback];
        if (slot == 0)
            return;

        members[slot - 1] = null;
        slot = 0;
        hasGaps = true;
    }

    public void Run()
    {
        if (hasGaps)
            CloseGaps();
        for (int i = 0, count = members.Count; i < count; i++)
            members[i]?.Call(callback);
    }

    private void CloseGaps()
    {
        members.RemoveAll(static member => member == null);
        for (var i = 0; i < members.Count; i++)
            members[i]!.UpdateSlots[(int)callback] = i + 1;
        hasGaps = false;
    }

    private bool Overrides(Type type)
    {
        if (!overrides.TryGetValue(type, out var result))
        {
            var method = type.GetMethod(callback.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            overrides[type] = result = method?.DeclaringType != typeof(Component);
        }

        return result;
    }

    /// <summary>One position a list, counted from 1; 0 means absent.</summary>
    [InlineArray(3)]
    public struct Slots
    {
        private int first;
    }
}
