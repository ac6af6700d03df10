namespace Brimfrost.Game;

/// <summary>
/// The level editor's panel as the hub sees it: the widgets that the scene builds, shown and read through the hub's delegates.
/// It never touches the editor's logic.
/// </summary>
public sealed partial class LE_GUIInterface_uGUIimpl : Widget
{
    public Toggle? IS_PUBLISHED;
    public InputField? LEVEL_TITLE;
    public InputField? LEVEL_DESCRIPTION;
    public Image? LEVEL_ICON;

    /// <summary>Names what is selected, or says that nothing is.</summary>
    public Label? SELECTION_LABEL;

    /// <summary>Says why the object from the browser cannot be placed, or nothing; its place is kept either way.</summary>
    public Label? OBJECT_PREVIEW_MESSAGE;

    public Selectable? OBJECT_FOCUS_BTN;
    public Selectable? OBJECT_DUPLICATE_BTN;
    public Selectable? OBJECT_RESET_ROTATION_BTN;
    public Selectable? OBJECT_DELETE_SELECTED_BTN;

    /// <summary>Selects a placed copy of the object that the tool is armed with.</summary>
    public Selectable? OBJECT_FIND_PREFAB_BTN;
    public RectTransform? OBJECT_COLOR_MENU;
    public ColorPicker? OBJECT_COLOR_PICKER;
    public Selectable? UNDO_BTN;
    public Selectable? REDO_BTN;

    /// <summary>The button of each handle mode, which is shown as chosen.</summary>
    public Dictionary<EditHandleMode, Selectable> EDIT_MODE_BUTTONS = [];

    /// <summary>Turns a resource path into the name that the browser shows for it.</summary>
    public Func<string, string> displayName = path => path;

    /// <summary>The widget under the pointer in this frame, if any; the editor's tools leave the pointer to it.</summary>
    public static bool IsCursorOverUI()
    {
        if (Pointers.IsOverWidget(Input.MousePosition))
            return true;
        foreach (var touch in Input.Touches)
        {
            if (Pointers.IsOverWidget(touch.Position))
                return true;
        }

        // A finger at the very edge of the screen is taken as reaching for the panel.
        var size = Host.Window.Size;
        return Input.Touches.Any(touch => touch.Position.X < 4 || touch.Position.Y < 4 || touch.Position.X + 4 > size.X
            || touch.Position.Y + 4 > size.Y);
    }

    protected override void Awake()
    {
        if (LE_GUIInterface.Instance is not { } hub)
        {
            Log.Error("LE_GUIInterface_uGUIimplBase: Start: could not find LE_GUIInterface!");
            return;
        }

        var delegates = hub.delegates;
        delegates.IsCursorOverUI = IsCursorOverUI;
        delegates.GetPublished = () => IS_PUBLISHED?.IsOn ?? false;
        delegates.SetPublished = published => IS_PUBLISHED?.SetWithoutNotify(published);
        delegates.GetTitle = () => LEVEL_TITLE?.Text ?? "";
        delegates.SetTitle = title => SetText(LEVEL_TITLE, title);
        delegates.GetDescription = () => LEVEL_DESCRIPTION?.Text ?? "";
        delegates.SetDescription = text => SetText(LEVEL_DESCRIPTION, text);
        delegates.SetLevelIcon = icon =>
        {
            if (LEVEL_ICON != null)
                (LEVEL_ICON.Texture, LEVEL_ICON.Color) = (icon, Color.White);
        };
        delegates.GetSkyDome = () => m_levelSkyDomeUrlid;
        delegates.SetSkyDome = ShowSkyDome;
        delegates.SetSelectedObject = ShowSelection;
        delegates.SetDraggableObjectMessage = message =>
        {
            if (OBJECT_PREVIEW_MESSAGE != null)
                OBJECT_PREVIEW_MESSAGE.Text = message;
        };
        delegates.SetUndoRedoAvailable = (undo, redo) =>
        {
            if (UNDO_BTN != null)
                UNDO_BTN.Interactable = undo;
            if (REDO_BTN != null)
                REDO_BTN.Interactable = redo;
        };
        delegates.SetObjectEditMode = ShowEditMode;
        delegates.SetEditMode = mode =>
        {
            editorMode = mode;
            ShowEditMode(shownEditMode);
        };
        delegates.SetIsSelectedObjectColorPropertyInteractable = shown => OBJECT_COLOR_MENU?.SetVisible(shown);
        delegates.SetIsSelectedObjectFocusBtnInteractable = usable => SetInteractable(OBJECT_FOCUS_BTN, usable);
        delegates.SetIsSelectedObjectDuplicateBtnInteractable = usable => SetInteractable(OBJECT_DUPLICATE_BTN, usable);
        delegates.SetIsSelectedObjectResetRotationBtnInteractable = usable => SetInteractable(OBJECT_RESET_ROTATION_BTN, usable);
        delegates.SetIsSelectedObjectDeleteBtnInteractable = usable => SetInteractable(OBJECT_DELETE_SELECTED_BTN, usable);
        delegates.SetIsSelectedPrefabFindBtnInteractable = usable => SetInteractable(OBJECT_FIND_PREFAB_BTN, usable);
        delegates.SetSelectedObjectColorPropertyValue = color => OBJECT_COLOR_PICKER?.SetWithoutNotify(color);
    }

    private LE_Object? shownSelection;
    private LE_EEditMode editorMode = LE_EEditMode.OBJECT;

    /// <summary>The editor's mode, as the editor last showed it here.</summary>
    public LE_EEditMode EditorMode => editorMode;
    private EditHandleMode shownEditMode = EditHandleMode.Move;

    protected override void OnEnable() => Localization.LanguageChanged += ShowSelectionAgain;

    protected override void OnDisable() => Localization.LanguageChanged -= ShowSelectionAgain;

    protected override void Start()
    {
        ShowSelection(null);
        foreach (var button in new[] { OBJECT_FOCUS_BTN, OBJECT_DUPLICATE_BTN, OBJECT_RESET_ROTATION_BTN, OBJECT_DELETE_SELECTED_BTN, OBJECT_FIND_PREFAB_BTN })
            SetInteractable(button, false);
        ShowEditMode(EditHandleMode.Move);
        if (m_levelSkyDomeUrlid.Length == 0)
            ShowNoSky();
        LEVEL_SKY_SECTION?.SetVisible(Cheater.Instance.skypainterTest);
    }

    private void ShowSelectionAgain() => ShowSelection(shownSelection.IsAlive() ? shownSelection : null);

    private void ShowSelection(LE_Object? selected)
    {
        shownSelection = selected;
        if (SELECTION_LABEL != null)
            SELECTION_LABEL.Text = selected == null ? Localization.Translate("le_nothing_selected") : displayName(selected.Name);
        OBJECT_COLOR_MENU?.SetVisible(selected is { IsWithColorProperty: true });
    }

    private static void SetInteractable(Selectable? button, bool usable)
    {
        if (button != null)
            button.Interactable = usable;
    }

    private static void SetText(InputField? field, string text)
    {
        if (field != null)
            field.Text = text;
    }

    /// <summary>Marks the handle mode as chosen, but only while the object tool has the pointer: the terrain's tools take no handles.</summary>
    private void ShowEditMode(EditHandleMode mode)
    {
        shownEditMode = mode;
        foreach (var (shown, button) in EDIT_MODE_BUTTONS)
            button.Interactable = shown != mode || editorMode != LE_EEditMode.OBJECT;
    }
}
