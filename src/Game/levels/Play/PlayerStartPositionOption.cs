/*
 * Shows or hides the option's spots together, when PlayerStartPosition switches its visuals.
 */
namespace Brimfrost.Game;

public sealed class PlayerStartPositionOption : Component
{
    public SceneObject[] spots = [];

    public void SetVisualsActive(bool active) => Array.ForEach(spots, spot => spot.SetActive(active));
}
