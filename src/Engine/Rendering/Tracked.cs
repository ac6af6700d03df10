namespace Brimfrost.Engine;

/// <summary>A component whose running instances can be listed without a search of the scene.</summary>
public abstract class Tracked<T> : Component
    where T : Tracked<T>
{
    private protected static List<T> Instances { get; } = [];

    protected override void OnEnable() => Instances.Add((T)this);

    protected override void OnDisable() => Instances.Remove((T)this);
}
