namespace Brimfrost.Game;

/// <summary>
/// Marks where riders appear. What shows it and lets it be picked is for the editor, and is switched off in play.
/// </summary>
public sealed class PlayerStartPosition : Component
{
    public PlayerStartPositionOption[] options = [];
    public SceneObject[] visuals = [];
    public Collider[] colliders = [];

    public PlayerStartPositionOption? GetActiveOption()
    {
        if (Array.Find(options, option => option.SceneObject.ActiveSelf) is { } active)
            return active;

        Log.Error("No player start position option is active. Try returning default");
        return options.FirstOrDefault();
    }

    public void SetCollidersEnabled(bool enabled) => Array.ForEach(colliders, collider => collider.Enabled = enabled);

    public void SetVisualsActive(bool active)
    {
        Array.ForEach(visuals, visual => visual.SetActive(active));
        Array.ForEach(options, option => option.SetVisualsActive(active));
    }
}
