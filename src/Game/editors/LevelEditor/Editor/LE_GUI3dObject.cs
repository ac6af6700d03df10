/*
 * Cursor input goes to one taker at a time: a template being placed comes first, then the edit
 * handles, then click selection. SelectObject changes the selection, retargets the handles and
 * reports to the panel through the hub's delegates and to LE_EventInterface. The panel's buttons
 * come back through the hub's events, which Start subscribes to, so the hub has to exist by then.
 * Update drops a selection whose object was destroyed and rebuilds the outline.
 */
namespace Brimfrost.Game;

/// <summary>
/// The object tool of the level editor: it places what the browser offers, selects by click or tap, and moves, turns and
/// scales the selection with the edit handles. Every change is one command on the editor's undo history.
/// </summary>
public sealed partial class LE_GUI3dObject : LE_GUI3dBase
{
    /// <summary>The closest that focusing brings the camera, in metres.</summary>
    public const float MIN_FOCUS_DISTANCE = 3;

    /// <summary>A press that moves further than this share of the screen's height is a drag, not a click.</summary>
    private const float ClickSlop = 0.025f;

    private static LE_GUI3dObject? s_instance;

    /// <summary>Draws the handles and the selection's outline; set in the scene.</summary>
    public EditOverlay? overlay;

    /// <summary>
    /// The press state from the previous call; SetIsCursorAction compares against it to find where
    /// a press begins and ends.
    /// </summary>
    private bool m_isCursorAction;
    /// <summary>
    /// Set when a press begins, and cleared once it slides too far, leaves its object or ends.
    /// </summary>
    private bool m_isSelectionPossible;
    private Vector2 m_lastCursorActionStartPos;
    /// <summary>
    /// Null when the press began over no object; the release then tries the oversized boxes
    /// instead.
    /// </summary>
    private LE_Object? m_cursorActionOnObject;

    public static LE_GUI3dObject? Instance => s_instance.IsAlive() ? s_instance : null;

    public override LE_EEditMode EditMode => LE_EEditMode.OBJECT;

    public LE_Object? SelectedObject { get; private set; }

    /// <summary>
    /// Start subscribes to Released on whichever handles this returns at that moment, so the
    /// overlay has to be set before then.
    /// </summary>
    public EditHandles Handles => overlay?.Handles ?? fallbackHandles;

    /// <summary>
    /// The mode asked for, kept across selections; Handles.Mode can be narrower, because Allowed
    /// checks it against the selected object.
    /// </summary>
    public EditHandleMode ObjectEditMode { get; private set; } = EditHandleMode.Move;

    public bool IsSnapToTerrain { get; set; } = true;

    public bool IsSnapToGrid { get; set; }

    private readonly EditHandles fallbackHandles = new();

    private static CommandStack? Commands => LE_LevelEditorMain.Instance?.Commands;

    public void SetObjectEditMode(EditHandleMode mode)
    {
        ObjectEditMode = mode;
        ShowHandles();
        LE_GUIInterface.Instance?.delegates.SetObjectEditMode?.Invoke(mode);
    }

    public void SetEditSpace(EditSpace space) => Handles.Space = space;

    public void SelectObject(LE_Object? levelObject)
    {
        var prior = SelectedObject;
        // Cancelled while the handles still target the prior object, before ShowHandles gives them
        // the new one.
        Handles.Cancel();
        SelectedObject = levelObject;
        ShowHandles();
        var delegates = LE_GUIInterface.Instance?.delegates;
        delegates?.SetSelectedObject?.Invoke(levelObject);
        delegates?.SetIsSelectedObjectColorPropertyInteractable?.Invoke(levelObject is { IsWithColorProperty: true });
        if (levelObject is { IsWithColorProperty: true })
            delegates?.SetSelectedObjectColorPropertyValue?.Invoke(levelObject.ColorProperty);
        ShowVariations(levelObject);
        ShowSelectionState();
        LE_EventInterface.ObjectSelectedInScene(levelObject, prior);
    }

    public void RemoveSelection() => SelectObject(null);

    public override void SetIsCursorAction(bool isAction)
    {
        // Calls with false, true, true, false give began on the second and ended on the fourth.
        var began = isAction && !m_isCursorAction;
        var ended = !isAction && m_isCursorAction;
        m_isCursorAction = isAction;
        // Only presses are dropped here. A release still passes, so a placement or handle drag
        // already under way can finish.
        if (!IsInteractable && isAction)
            return;
        if (m_draggedTemplate != null)
        {
            UpdatePlacing(began, ended);
            return;
        }

        // Handles are tried before objects, so a press that takes a handle never changes the
        // selection, even with another object behind it.
        if (began && Camera.Main is { } camera && Handles.Begin(camera, CursorPixel))
        {
            OnBeginTransform?.Invoke();
            return;
        }

        if (Handles.IsHeld)
        {
            DragHandles(ended);
            return;
        }

        UpdateObjectSelection(began, ended);
    }

    public override void SetCursorPosition(Vector2 pixel)
    {
        base.SetCursorPosition(pixel);
        if (Camera.Main is { } camera)
            Handles.Hover(camera, pixel);
        if (m_draggedTemplate != null)
            MovePreview();
    }

    protected override void Awake() => s_instance = this;

    /// <summary>
    /// The event is static and would keep calling a disabled tool, so OnDisable has to mirror this
    /// subscription.
    /// </summary>
    protected override void OnEnable() => LE_EventInterface.OnChangeLevelData += OnChangeLevelData;

    protected override void OnDisable() => LE_EventInterface.OnChangeLevelData -= OnChangeLevelData;

    protected override void Start()
    {
        if (LE_GUIInterface.Instance is not { } hub)
            return;
        var events = hub.events;
        events.OnObjectSelectDraggable += SetDraggableObject;
        events.OnObjectEditModeBtn += SetObjectEditMode;
        events.OnObjectEditSpaceBtn += SetEditSpace;
        events.OnSelectedObjectDeleteBtn += Delete;
        events.OnSelectedObjectDuplicateBtn += CloneObject;
        events.OnSelectedObjectFocusBtn += Focus;
        events.OnSelectedObjectResetRotationBtn += ResetRotation;
        events.OnSelectedPrefabFindBtn += SelectNFocusPrefabInstanceInScene;
        events.OnSelectedObjectColorChanged += ChangeColor;
        events.OnSelectedObjectVariationIndexChanged += ChangeVariation;
        events.OnSnapToGridChanged += snap => IsSnapToGrid = snap;
        Handles.Released += OnHandlesReleased;
    }

    protected override void Update()
    {
        // A destroyed object's reference is not null, hence the IsAlive test; selecting null also
        // clears the handles and the panel.
        if (SelectedObject != null && !SelectedObject.IsAlive())
            SelectObject(null);
        UpdateKeyCombos();
        ShowOutline();
        // A point far off the screen, so that no handle stays lit while the tool is not
        // interactable.
        if (!IsInteractable && m_draggedTemplate == null)
            Handles.Hover(Camera.Main!, new Vector2(-1000));
    }

    private void ShowHandles()
    {
        Handles.Target = SelectedObject?.Transform;
        Handles.Mode = SelectedObject == null ? EditHandleMode.None : Allowed(ObjectEditMode, SelectedObject);
        // With nothing selected the mode is already None, so the axes keep their last values.
        if (SelectedObject is not { } settings)
            return;
        (Handles.Axes[0], Handles.Axes[1], Handles.Axes[2]) = Handles.Mode switch
        {
            EditHandleMode.Move => (settings.IsMovableOnX, settings.IsMovableOnY, settings.IsMovableOnZ),
            EditHandleMode.Rotate => (settings.IsRotatableAroundX, settings.IsRotatableAroundY, settings.IsRotatableAroundZ),
            EditHandleMode.Scale => (settings.IsScaleableOnX, settings.IsScaleableOnY, settings.IsScaleableOnZ),
            _ => (true, true, true),
        };
    }

    /// <summary>
    /// The order of the arms matters: an object that cannot be scaled gives None even if
    /// IsUniformScale is set, while a scaleable one with it turns Scale into UniformScale.
    /// </summary>
    private static EditHandleMode Allowed(EditHandleMode mode, LE_Object settings) => mode switch
    {
        EditHandleMode.Move when !settings.IsMovable => EditHandleMode.None,
        EditHandleMode.Rotate when !settings.IsRotatable => EditHandleMode.None,
        EditHandleMode.Scale or EditHandleMode.UniformScale when !settings.IsScaleable => EditHandleMode.None,
        EditHandleMode.Scale when settings.IsUniformScale => EditHandleMode.UniformScale,
        EditHandleMode.Smart when !settings.IsSmartMove || !settings.IsMovable => EditHandleMode.None,
        _ => mode,
    };

    private void ShowOutline()
    {
        if (overlay == null)
            return;
        overlay.Outlined.Clear();
        overlay.Marked.Clear();
        if (m_draggedTemplate is { SnapType: LE_Object.ESnapType.SNAP_TO_OBJECT })
            overlay.Marked.AddRange(FreeSnapPoints());
        // A multiple selection replaces the single one here. Its members can include destroyed
        // objects, which the loop skips along with those that have no mesh.
        var members = MultiSelect.Instance is { isMultiSelect: true } group ? group.Members : SelectedObject != null ? [SelectedObject] : [];
        foreach (var member in members)
        {
            if (member.IsAlive() && BoundsOf(member) is { } box)
                overlay.Outlined.Add(box);
        }
    }

    /// <summary>
    /// Click selection also measures objects with this, so a change here alters what a near miss
    /// picks.
    /// </summary>
    public static Bounds? BoundsOf(LE_Object levelObject)
    {
        // Starts as null, not as an empty box, which would stretch the result to the origin:
        // meshes spanning 5 to 6 and 8 to 9 give 5 to 9, not 0 to 9. Without meshes the result
        // stays null.
        Bounds? box = null;
        foreach (var renderer in levelObject.GetComponentsInChildren<MeshRenderer>())
            box = box is { } sofar ? sofar.Union(renderer.Bounds) : renderer.Bounds;
        return box;
    }
}
