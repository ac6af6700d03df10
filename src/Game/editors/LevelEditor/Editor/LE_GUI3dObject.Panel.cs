namespace Brimfrost.Game;

// What the panel shows of the selection: which of its buttons can be used now, and the find button of the armed object.
public sealed partial class LE_GUI3dObject
{
    /// <summary>Replace the handles' own reaction to a drag's begin, each step and end while set; group selection uses them.</summary>
    public Action? OnBeginTransform, OnTransform, OnEndTransform;

    /// <summary>True while a group of objects gathered with Shift is the selection.</summary>
    public static bool IsMultiSelect => MultiSelect.Instance is { isMultiSelect: true };

    /// <summary>Selects the first placed copy of the armed object and brings the camera to it.</summary>
    public void SelectNFocusPrefabInstanceInScene()
    {
        if (m_draggedTemplate == null || FirstPlacedOf(m_draggedPath) is not { } found)
            return;
        SetDraggableObject(null, "");
        SelectObject(found);
        Focus();
    }

    /// <summary>Tells the panel what can be done to the selection, as a new selection or a change of the level leaves it.</summary>
    private void ShowSelectionState()
    {
        if (LE_GUIInterface.Instance?.delegates is not { } delegates)
            return;
        var selected = SelectedObject;
        var placeable = selected != null && IsObjectPlaceable(selected, selected.Name);
        delegates.SetIsSelectedObjectFocusBtnInteractable?.Invoke(selected != null);
        delegates.SetIsSelectedObjectDuplicateBtnInteractable?.Invoke(placeable);
        delegates.SetIsSelectedObjectResetRotationBtnInteractable?.Invoke(placeable);
        delegates.SetIsSelectedObjectDeleteBtnInteractable?.Invoke(placeable && IsDeletable(selected!));
        delegates.SetIsSelectedPrefabFindBtnInteractable?.Invoke(m_draggedTemplate != null && FirstPlacedOf(m_draggedPath) != null);
    }

    private static LE_Object? FirstPlacedOf(string path) =>
        SceneManager.FindComponents<LE_Object>().FirstOrDefault(placed => placed.Name == path && placed.IsAlive());

    // A place, a delete or their undo changes whether a copy of the armed object is there to find.
    private void OnChangeLevelData(LE_ELevelDataChangeType type)
    {
        if (type is LE_ELevelDataChangeType.OBJECT_PLACE or LE_ELevelDataChangeType.OBJECT_DELETE)
            ShowSelectionState();
    }
}
