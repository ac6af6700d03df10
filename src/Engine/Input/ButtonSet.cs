namespace Brimfrost.Engine;

/// <summary>The buttons of one device: which are held, and which changed in this frame.</summary>
internal sealed class ButtonSet<T>
    where T : struct, Enum
{
    private readonly HashSet<T> held = [];
    private readonly HashSet<T> changed = [];

    public bool AnyWentDown { get; private set; }

    public bool HasChanges => changed.Count > 0;

    public bool IsHeld(T button) => held.Contains(button);

    /// <summary>Whether a button is held that <paramref name="counts"/>.</summary>
    public bool AnyHeld(Func<T, bool> counts)
    {
        foreach (var button in held)
        {
            if (counts(button))
                return true;
        }

        return false;
    }

    public bool WentDown(T button) => changed.Contains(button) && held.Contains(button);

    public bool WentUp(T button) => changed.Contains(button) && !held.Contains(button);

    /// <summary>False if the button has already changed in this frame, so that this change must wait for the next.</summary>
    public bool TrySet(T button, bool down)
    {
        if (down == held.Contains(button))
            return true;
        if (!changed.Add(button))
            return false;

        _ = down ? held.Add(button) : held.Remove(button);
        AnyWentDown |= down;
        return true;
    }

    public void BeginFrame()
    {
        changed.Clear();
        AnyWentDown = false;
    }

    /// <summary>Lets go of every button without a release to be seen, as if none had ever been pressed.</summary>
    public void Clear()
    {
        held.Clear();
        changed.Clear();
        AnyWentDown = false;
    }

    public void ReleaseAll()
    {
        changed.UnionWith(held);
        held.Clear();
    }
}
