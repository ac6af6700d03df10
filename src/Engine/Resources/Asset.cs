namespace Brimfrost.Engine;

/// <summary>Data that objects share: a mesh, a texture, a material, a clip. A host may keep a device's copy of it.</summary>
public abstract class Asset : EngineObject
{
    /// <summary>Tells a host to free its copy.</summary>
    public static event Action<Asset>? Destroyed;

    public string Name { get; set; } = "";

    /// <summary>Changes when the data has changed and a host's copy is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>Call after changing the data of an asset that may already have been used.</summary>
    public virtual void Apply() => Version++;

    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Destroyed?.Invoke(this);
    }

    public override string ToString() => $"{Name} ({GetType().Name})";
}
