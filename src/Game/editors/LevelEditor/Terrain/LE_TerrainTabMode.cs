namespace Brimfrost.Game;

/// <summary>Puts the editor in terrain mode while the terrain tools are shown, and back in object mode once they are not.</summary>
public sealed class LE_TerrainTabMode : Widget
{
    protected override void OnEnable() => LE_GUIInterface.Instance?.OnEditModeBtn(LE_EEditMode.TERRAIN);

    protected override void OnDisable()
    {
        if (LE_GUIInterface.Instance is { } hub && LE_LevelEditorMain.Instance is { EditMode: LE_EEditMode.TERRAIN })
            hub.OnEditModeBtn(LE_EEditMode.OBJECT);
    }
}
