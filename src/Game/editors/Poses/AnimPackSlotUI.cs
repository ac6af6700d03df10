namespace Brimfrost.Game;

/// <summary>
/// One row of the pack editor: an animation state, the pose that the pack gives it, and the buttons that choose, replace and
/// remove it. A row talks to the editor only through the bus.
/// </summary>
public sealed partial class AnimPackSlotUI : Component
{
    public Label _poseNameLabel = null!;
    public Label _animationStateLabel = null!;
    public Button _button = null!;
    public Button _selectButton = null!;
    public Button _removeButton = null!;
    public Label _selectButtonText = null!;
    public TranslatedLabel _userLabel = null!;
    public Image buttonImage = null!;
    public Color selectedTint = Color.White;
    public Color unSelectedTint = Color.White;

    /// <summary>The height of the row's button in canvas units, with a pose and without one.</summary>
    public float _fullHeight = 100, _smallHeight = 30;

    /// <summary>
    /// An empty place below the row's labels, shown only while the row is selected: where the parameter panel and the
    /// sequence timeline of a parameterised state open.
    /// </summary>
    public RectTransform parametersDock = null!;

    public string _selectWord = "select_word", _replaceWord = "replace_word", _keyMappedToLocKey = "key_mapped_to";

    [NotCopied]
    public ClipSlot _clipSlot = new();

    [NotCopied]
    public PoseInfo? _poseInfo;

    [NotCopied]
    public bool _shouldForceDefaultLook;

    [NotCopied]
    private RigType rigType;

    [NotCopied]
    private bool selectionMode;

    public bool UseDefaultLook => _poseInfo == null || _shouldForceDefaultLook;

    public bool IsSelected { get; private set; }

    public PoseInfo? GetPoseInfo() => _poseInfo;

    public string GetAnimStateName() => _clipSlot.animationStateName;

    /// <summary>Gives the row its state, and labels it for the rig.</summary>
    public void Init(ClipSlot slot, RigType rig)
    {
        (_clipSlot, rigType) = (slot, rig);
        _animationStateLabel.Text = StateLabel();
        ShowPose(null);
    }

    /// <summary>Shows a pose, or the empty look; a rig's default pose shows empty unless the developer flag lets it be picked.</summary>
    public void ShowPose(PoseInfo? pose, bool forceDefaultLook = false)
    {
        (_poseInfo, _shouldForceDefaultLook) = (pose, forceDefaultLook);
        _button.Clicked = Button_Select;
        _poseNameLabel.Text = UseDefaultLook ? "" : PoseName(pose!);
        _userLabel.SceneObject.SetActive(!UseDefaultLook);
        _userLabel.SetParameter("CREATOR", pose?.createdBy ?? "");
        _button.Rect.Height = UseDefaultLook ? _smallHeight : _fullHeight;
        ShowButtons();
    }

    public void OnSelectionMode(bool on)
    {
        selectionMode = on;
        ShowButtons();
    }

    public void SetSelected(bool selected)
    {
        IsSelected = selected;
        buttonImage.Color = selected ? selectedTint : unSelectedTint;
        parametersDock.SceneObject.SetActive(selected && !UseDefaultLook);
    }

    public void Button_SelectSlot() => EventBus.Broadcast(EditorEvents.SelectPoseForSlot, this);

    /// <summary>Asks, and on yes tells the editor and shows the row empty.</summary>
    public void Button_RemovePoseFromSlot()
    {
        if (_poseInfo is not { } pose)
        {
            Log.Info($"Trying to remove null PoseInfo at slot {GetAnimStateName()}");
            return;
        }
        var popup = Popup.Text(
            Localization.Translate("remove_animation_pose", ("ANIMATION_POSE", pose.name)),
            Localization.Translate("remove_animation_pose_confirmation", ("POSE_NAME", pose.name), ("SLOT", GetLocalizedAnimStateName())));
        popup?.ShowButton("yes", () =>
        {
            EventBus.Broadcast(EditorEvents.RemovePoseFromSlot, this);
            ShowPose(null);
        }).ShowButton("no");
    }

    protected override void Awake() => SetSelected(false);

    // Shown again, the row names the keys as they are bound now: the settings may have changed them meanwhile.
    protected override void OnEnable()
    {
        EventBus.AddListener(EditorEvents.SelectionMode, OnSelectionMode);
        if (!string.IsNullOrEmpty(GetAnimStateName()))
            _animationStateLabel.Text = StateLabel();
    }

    protected override void OnDisable() => EventBus.RemoveListener(EditorEvents.SelectionMode, OnSelectionMode);

    // In selection mode the whole row takes the chosen pose, as its select button does; out of it, an empty row opens the
    // browser to choose its grab and a filled one shows its pose.
    private void Button_Select()
    {
        if (selectionMode)
        {
            Button_SelectSlot();
            return;
        }
        if (UseDefaultLook || _poseInfo is not { } pose)
        {
            EventBus.Broadcast(EditorEvents.ChooseGrabForSlot, this);
            return;
        }
        EventBus.Broadcast(EditorEvents.PreviewPose, pose);
        EventBus.Broadcast(EditorEvents.ChangePoseTitle, pose);
        EventBus.Broadcast(EditorEvents.AnimPackSlotSelected, this);
    }

    private void ShowButtons()
    {
        _selectButton.SceneObject.SetActive(selectionMode);
        _selectButtonText.Text = Localization.Translate(UseDefaultLook ? _selectWord : _replaceWord);
        _removeButton.SceneObject.SetActive(!selectionMode && !UseDefaultLook);
    }
}
