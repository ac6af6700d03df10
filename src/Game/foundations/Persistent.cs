namespace Brimfrost.Game;

/// <summary>The two ways in which a service that outlives scenes comes to be.</summary>
public static class Persistent
{
    /// <summary>Creates the service on an object of its own, by default named like its class.</summary>
    public static T Create<T>(string? name = null)
        where T : Component, new()
    {
        var owner = new SceneObject(name ?? typeof(T).Name);
        owner.KeepAcrossScenes();
        return owner.Add<T>();
    }

    /// <summary>
    /// For the waking of a service that a scene brings along each time it loads: the first is stored and kept, and a later one
    /// destroys its object and gets false.
    /// </summary>
    public static bool Claim<T>(ref T? instance, T candidate)
        where T : Component
    {
        if (instance.IsAlive() && instance != candidate)
        {
            candidate.SceneObject.Destroy();
            return false;
        }

        instance = candidate;
        candidate.SceneObject.KeepAcrossScenes();
        return true;
    }
}
