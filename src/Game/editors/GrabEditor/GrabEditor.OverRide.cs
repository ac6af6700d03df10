namespace Brimfrost.Game;

// The editor that the heads-up display opens over a ride, for a developer to pose a copy of the rider while the game goes on.
public sealed partial class GrabEditor
{
    /// <summary>The template of the editor that the heads-up display opens over a ride.</summary>
    public const string InGameTemplatePath = "GrabEditorInGame";

    /// <summary>
    /// Opened over a ride rather than from the menu: its owner places it and builds the preview, the game stays in its room,
    /// the camera stays where the rig puts it, and leaving closes it.
    /// </summary>
    public bool isExporter;

    /// <summary>Opens one of the player's own poses; over a ride there is no such dialog, and it is hidden.</summary>
    public Button? openButton;

    [NotCopied]
    private bool pressedOnRider;

    /// <summary>Called before the editor first wakes, by the owner that places it over a ride.</summary>
    public void SetAsExporter()
    {
        isExporter = true;
        openGrabs = null;
        openButton?.SceneObject.SetActive(false);
    }

    /// <summary>Over a ride the handle alone takes the pointer: a press on the preview grips it, and the camera stays.</summary>
    private void TakePointerForHandle(bool overWidget)
    {
        if (Input.GetMouseButtonDown(MouseButton.Left))
            pressedOnRider = !overWidget;
        else if (!Input.GetMouseButton(MouseButton.Left))
            pressedOnRider = false;
        SetCursorPosition(Input.MousePosition);
        SetIsCursorAction(pressedOnRider);
    }

    private void Leave()
    {
        if (isExporter)
            SceneObject.Destroy();
        else
            UIManager.Instance?.ChangePanelToCreateMenu();
    }
}
