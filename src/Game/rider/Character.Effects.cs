namespace Brimfrost.Game;

// The trails that a rider leaves, and taking its sounds away.
public sealed partial class Character
{
    public List<KeyValuePair> trailsByRigTypeList = [];

    /// <summary>Starts or stops the trails of the current rig type.</summary>
    public void DrawTrails(bool draw)
    {
        foreach (var (rigType, trailRenderers) in trailsByRigTypeList)
        {
            if (rigType != CurrentRigType)
                continue;

            foreach (var trail in trailRenderers)
                trail.Emitting = draw;
        }
    }

    /// <summary>Silences this rider, and with it everything else in the scene.</summary>
    public void RemoveSounds()
    {
        RemoveOwnSounds();
        foreach (var source in SceneManager.FindComponents<AudioSource>())
            source.Destroy();
    }

    private void RemoveOwnSounds()
    {
        GetComponent<CharacterSounds>()?.Destroy();
        foreach (var source in SceneObject.GetComponents<AudioSource>())
            source.Destroy();
    }

    /// <summary>The trails drawn behind one rig type's board or skis.</summary>
    public sealed record KeyValuePair(RigType rigType, TrailRenderer[] trailRenderers);
}
