namespace Brimfrost.Game;

/// <summary>
/// A 3D tool of the level editor: it gets the pointer while the editor is in its mode and the pointer is not over the panel.
/// </summary>
public abstract class LE_GUI3dBase : Component
{
    /// <summary>The mode in which this tool has the pointer.</summary>
    public abstract LE_EEditMode EditMode { get; }

    /// <summary>False while another mode is on or the pointer is over the panel; the tool then lets go of any action.</summary>
    public bool IsInteractable { get; private set; }

    protected Vector2 CursorPixel { get; private set; }

    public virtual void SetCursorPosition(Vector2 pixel) => CursorPixel = pixel;

    public abstract void SetIsCursorAction(bool isAction);

    public void SetInteractable(bool interactable)
    {
        if (IsInteractable && !interactable)
            SetIsCursorAction(false);
        IsInteractable = interactable;
    }
}
