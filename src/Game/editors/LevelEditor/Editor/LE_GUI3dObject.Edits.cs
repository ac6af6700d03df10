namespace Brimfrost.Game;

// What is done to the selection: handle drags, deleting, duplicating, focusing, resetting the rotation and colouring.
public sealed partial class LE_GUI3dObject
{
    /// <summary>Where a duplicate lands beside its original, in metres along the original's right.</summary>
    private const float DuplicateOffset = 4;

    public void Delete()
    {
        if (IsMultiSelect || SelectedObject is not { } doomed || !IsDeletable(doomed))
            return;
        RemoveSelection();
        Commands?.Add(new LE_CmdPlaceObject(doomed.ToRecord(isLocal: false), LinksTo(doomed.UID)) { IsDelete = true });
    }

    /// <summary>The start position is never deleted: a level needs one.</summary>
    public static bool IsDeletable(LE_Object levelObject) =>
        levelObject.Name != "PlayerStartPosition" || LE_LevelEditorMain.Instance == null;

    public void CloneObject()
    {
        if (IsMultiSelect || SelectedObject is not { } source || !IsObjectPlaceable(source, source.Name))
            return;

        // In a custom feature's edit mode only its pieces are copied, and the copy becomes a piece of it as well.
        if (IsFeatureEditMode && !CustomFeatureManager.CustomFeatureLayerMask.Contains(source.SceneObject.Layer))
            return;
        var record = source.ToRecord(isLocal: false) with
        {
            Position = source.Transform.Position + source.Transform.Right * DuplicateOffset,
            Uid = LE_Object.TakeFreeUID(),
        };

        // Letting go of the selection would leave edit mode, and the copy would not join the feature.
        if (!IsFeatureEditMode)
            RemoveSelection();
        if (Commands?.Add(new LE_CmdPlaceObject(record)) == true)
            SelectObject(new LE_CmdObjectLink(record.Uid).Find());
    }

    public void ResetRotation()
    {
        if (IsMultiSelect || SelectedObject is not { } selected || selected.Transform.Rotation == Quaternion.Identity)
            return;
        var before = ObjectPose.Of(selected.Transform);
        Commands?.Add(new LE_CmdTransformObject(new(selected), before, before with { Rotation = Quaternion.Identity }));
    }

    /// <summary>Brings the camera to the selection and looks at it, so that the whole of it is in the middle of the view.</summary>
    public void Focus()
    {
        if (SelectedObject is not { } selected || Camera.Main is not { } camera)
            return;
        var members = MultiSelect.Instance is { isMultiSelect: true } group ? group.Members : [selected];
        var box = members.Select(BoundsOf).OfType<Bounds>().Aggregate((Bounds?)null, (sofar, next) => sofar?.Union(next) ?? next)
            ?? new Bounds(selected.Transform.Position, selected.Transform.Position);
        var fit = box.Size.Length() / 2 / MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2);
        var distance = MathF.Max(MIN_FOCUS_DISTANCE, fit * 1.2f);
        if (LE_LevelEditorMain.Instance is { } root)
            root.Frame(box.Center, distance);
        else
            camera.Transform.Position = box.Center - camera.Transform.Forward * distance;
    }

    public void ChangeColor(Color color)
    {
        if (SelectedObject is not { IsWithColorProperty: true } selected || (selected.ColorProperty.ToVector() - color.ToVector()).LengthSquared() < 1e-10f)
            return;
        Commands?.Add(new LE_CmdChangeColorObject(new(selected), selected.ColorProperty, color));
    }

    public void ChangeVariation(int index)
    {
        if (IsMultiSelect || SelectedObject is not { } selected || selected.Variations.Count < 2 ||
            index == selected.VariationsDefaultIndex || (uint)index >= selected.Variations.Count)
            return;
        Commands?.Add(new LE_CmdChangeObjectVariation(new(selected), selected.VariationsDefaultIndex, index));
    }

    /// <summary>
    /// Tells the panel which variations the object offers: none for fewer than two, and never the "empty" surface, which
    /// stands for the object as it was made.
    /// </summary>
    public void ShowVariations(LE_Object? levelObject)
    {
        if (LE_GUIInterface.Instance?.delegates.SetSelectedObjectVariationPropertyValue is not { } show)
            return;
        if (levelObject == null || levelObject != SelectedObject || levelObject.Variations.Count < 2)
        {
            show(-1, []);
            return;
        }

        var variations = levelObject.Variations;
        show(levelObject.VariationsDefaultIndex, [.. Enumerable.Range(0, variations.Count)
            .Where(i => variations[i] is not LE_ObjectVariationPhysicsBehaviour { m_name: "empty" })
            .Select(i => (i, variations[i].GetName()))]);
    }

    private static Dictionary<string, int> LinksTo(int uid) =>
        LE_SaveLoad.SnapLinks.Where(link => link.Value == uid).ToDictionary();

    private void DragHandles(bool ended)
    {
        if (Camera.Main is not { } camera)
            return;
        if (SelectedObject is not { } selected)
            return;
        if (Handles.Mode == EditHandleMode.Smart && CursorHitIgnoring(camera, selected, out var normal) is { } spot)
        {
            selected.Transform.Position = spot + normal * 0.005f;
            selected.Transform.Rotation = Quaternion.FromToRotation(selected.Transform.Up, normal) * selected.Transform.Rotation;
        }
        else
        {
            Handles.Drag(camera, CursorPixel);
            if (OnTransform != null)
            {
                OnTransform();
                if (ended)
                    Handles.End();
                return;
            }

            if (IsSnapToGrid && Handles.Mode == EditHandleMode.Move)
                selected.Transform.Position = OnGrid(selected, selected.Transform.Position, onSnow: false);

            // Slid across the level, an object that sits on the snow stays on it; lifted, it goes where it is lifted.
            var across = Handles.Mode == EditHandleMode.Move && Handles.Held != 1 && Handles.Space == EditSpace.World;
            if (across && selected.SnapType == LE_Object.ESnapType.SNAP_TO_TERRAIN && Terrain.Active is { } ground)
                selected.Transform.Position = selected.Transform.Position with { Y = ground.HeightAt(selected.Transform.Position) };
        }

        if (ended)
            Handles.End();
    }

    private void OnHandlesReleased(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (OnEndTransform != null)
        {
            OnEndTransform();
            return;
        }

        if (SelectedObject is not { } selected)
            return;
        var (before, after) = (new ObjectPose(position, rotation, scale), ObjectPose.Of(selected.Transform));
        if (before != after && Commands?.Add(new LE_CmdTransformObject(new(selected), before, after), alreadyExecuted: true) == true)
            EventBus.Broadcast(EditorEvents.ObjectApplyTransformCmd, new LE_CmdObjectLink(selected));
    }

    private static Vector3? CursorHitIgnoring(Camera camera, LE_Object moved, out Vector3 normal)
    {
        var layers = moved.Transform.SelfAndDescendants().Select(part => (part, part.SceneObject.Layer)).ToList();
        foreach (var (part, _) in layers)
            part.SceneObject.Layer = IgnoreRaycastLayer;
        normal = Vector3.Up;
        var hit = Instance?.CursorHit(camera, out normal);
        foreach (var (part, layer) in layers)
            part.SceneObject.Layer = layer;
        return hit;
    }

    private void UpdateKeyCombos()
    {
        if (!IsInteractable && m_draggedTemplate == null || EditorKeys.IsTyping || LE_LevelEditorMain.Instance is not { } root)
            return;
        if (Input.GetKeyDown(Key.Escape) && m_draggedTemplate != null)
            SetDraggableObject(null, "");

        // On release, as undo and redo are.
        var combos = root.ACTIVE_KEY_COMBOS;
        if (EditorKeys.Chord(Key.Digit1) && combos.HasFlag(LE_EKeyCombo.FOCUS))
            Focus();
        else if (EditorKeys.Chord(Key.Digit2) && combos.HasFlag(LE_EKeyCombo.DUPLICATE))
            CloneObject();
        else if (EditorKeys.Chord(Key.Digit3) && combos.HasFlag(LE_EKeyCombo.RESETROTATION))
            ResetRotation();
        else if (EditorKeys.Chord(Key.Digit4) && combos.HasFlag(LE_EKeyCombo.DELETE))
            Delete();
    }
}
