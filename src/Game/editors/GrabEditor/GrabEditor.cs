namespace Brimfrost.Game;

/// <summary>
/// The menu panel where a signed-in player bends a preview rider bone by bone into a grab and publishes it as a pose.
/// Every edit is a command on the editor's own history, and any change to the pose or its flags asks before it is lost.
/// </summary>
public sealed partial class GrabEditor : Panel, LE_IInputHandler
{
    /// <summary>A moved bone stays within this many metres of its parent on each local axis.</summary>
    public const float maxMoveDistance = 2;

    public static GrabEditor? Instance { get; private set; }

    public Toggle publicToggle = null!;
    public Toggle railTrickToggle = null!;
    public Toggle groundTrickToggle = null!;
    public Toggle butterTrickToggle = null!;
    public Toggle detachedToggle = null!;

    /// <summary>The detached switch with its label, shown only for a rider whose limbs follow targets.</summary>
    public SceneObject? detachedRow;
    public Slider[] offsetPosSliders = [];
    public Button updateBtn = null!;
    public Button undoBtn = null!;
    public Button redoBtn = null!;
    public Button editModeMoveBtn = null!;
    public Button editModeRotateBtn = null!;
    public Label currentPoseNameText = null!;

    /// <summary>A hidden row of the bone list: a button with a label, copied once for each bone.</summary>
    public SceneObject boneRowTemplate = null!;

    /// <summary>Paints the handle over the preview camera's picture.</summary>
    public EditOverlay overlay = null!;

    public OpenGrabs? openGrabs;

    public GrabEditorKeyFrames? keyFrames;

    [NotCopied]
    public Character? dummyCharacter;

    [NotCopied]
    public CameraPerspectiveCharacter? cameraPerspectiveCharacter;

    [NotCopied]
    public PoseInfo? currentPose;

    /// <summary>Whether the pose has changed since it was opened or saved: set from the session, so that every edit counts.</summary>
    [NotCopied]
    public bool changed;

    [NotCopied]
    private EditorSession? session;

    [NotCopied]
    public string currentBoneName = "";

    [NotCopied]
    public EditHandleMode currentEditMode = EditHandleMode.Rotate;

    [NotCopied]
    public EditSpace currentEditSpace = EditSpace.Self;

    [NotCopied]
    private EditorInput? m_input;

    [NotCopied]
    private BonePosRotInfo[] m_resetBonesPosRot = [];

    [NotCopied]
    private Coroutine? buildTask;

    // Holds the pose as edited while no saved pose is open, so that slot 29 always plays what the player sees.
    [NotCopied]
    private PoseInfo workingPose = new();

    /// <summary>
    /// The history of this editor's edits, within the editors' one undo budget, which holds far more poses than anyone
    /// makes; reset whenever the rider is built anew or another pose is opened.
    /// </summary>
    public CommandStack Commands { get; } = new(EditorSession.UndoBudgetBytes);

    public EditHandles Handles => overlay.Handles;

    /// <summary>The rider's bones, as a pose record lists them.</summary>
    public Transform[] Bones => dummyCharacter?.GetBones() ?? [];

    protected override void Awake()
    {
        base.Awake();
        Instance ??= this;
        boneRowTemplate.SetActive(false);
        Commands.Changed += OnHistoryChanged;
        Handles.Released += OnHandleReleased;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (isExporter)
            return;
        NetworkManager.Instance.GoOfflineMode();
        BeginSession();
        m_input = new EditorInput(this);
        currentPose = null;
        currentPoseNameText.Text = "";
        openGrabs?.OnOpenPose += AskThenOpen;
        SetTestMode(false);
        Init();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (isExporter)
            return;
        openGrabs?.OnOpenPose -= AskThenOpen;
        EndSession();
        buildTask?.Stop();
        (Handles.Target, overlay.View, m_input) = (null, null, null);
        if (cameraPerspectiveCharacter.IsAlive())
            cameraPerspectiveCharacter.SceneObject.Destroy();
        (dummyCharacter, cameraPerspectiveCharacter, groundPreview) = (null, null, null);
        Commands.Reset();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Instance == this)
            Instance = null;

        // Over a ride nothing else would take the preview rider away, and the preview camera would draw it on.
        if (isExporter && cameraPerspectiveCharacter.IsAlive())
            cameraPerspectiveCharacter.SceneObject.Destroy();
        if (isExporter)
            EndSession();
    }

    // From the menu the session lasts while the panel shows; over a ride, from the owner's first Init until the editor goes.
    private void BeginSession()
    {
        Action? save = isExporter ? null : () => Button_SaveGrab(saveAs: currentPose == null);
        session = EditorSession.Begin(UnsavedQuestion.ProgressLost, save, history: Commands);
        session.Opened();
    }

    private void EndSession()
    {
        session?.End();
        session = null;
    }

    /// <summary>Goes on at once when nothing would be lost, and otherwise once the player agrees.</summary>
    private void AskFirst(Action goOn)
    {
        if (session is { } open)
            open.Ask(goOn);
        else
            goOn();
    }

    /// <summary>Builds the preview rider in the player's own outfit, frozen in its rest pose, and starts a fresh history.</summary>
    public void Init()
    {
        PoseUtilities.LoadDummyCharacter(out var rider, out var rig);
        rig.SceneObject.Name += " from grab editor";
        rig.SetDepth(2);
        rig.PlaceCamRect(new Rect(0.36f, 0, 0.64f, 1));
        rig.SetCamYPos(0.9f);
        (dummyCharacter, cameraPerspectiveCharacter) = (rider, rig);
        (rider.builder.defaultGearLayer, rider.builder.mergeAfterBuild) = (Layers.Preview, false);
        overlay.View = rig.Camera;
        keyFrames?.Clear();
        if (session == null)
            BeginSession();
        session!.Opened();
        // The outfit that the player wears, as the wardrobe shows it.
        var outfit = GearUtilities.GetGearPackInfo(Network.LocalPlayer) is { } pack
            ? GearUtilities.MakeRideable(pack.gearConfig, pack.rigType).CreateCopy()
            : rider.FetchGearConfig(returnDefaultIfNone: true);
        detachedToggle.SetWithoutNotify(false);
        buildTask = rider.Build(outfit, built =>
        {
            if (!built || !rider.IsAlive())
                return;
            rider.Transform.ChangeLayersRecursively(Layers.Preview);

            // The controller stays, frozen, so that the pose holds still until a keyframe plays it.
            rider.animationController.StopAllAnims();
            rider.animationController.CanPlayAnims = false;
            rider.SetIKEditMode(true);
            rider.SetAttached(true);
            (detachedRow ?? detachedToggle.SceneObject).SetActive(rider.HasIK());
            workingPose = new PoseInfo { rigType = rider.CurrentRigType, rigVersion = RigSettings.CurrentVersion };
            CreateGroundPreviews(rider);
            m_resetBonesPosRot = BonePosRotInfo.GetBonesPosAndRot(rider.root.SelfAndDescendants());
            publicToggle.SetWithoutNotify(true);
            BuildBoneList();
            ReadSliders();
            session?.Opened();
        });
    }

    protected override void Update()
    {
        base.Update();
        updateBtn.SceneObject.SetActive(currentPose != null);
        UpdateSliders();
        if (!testMode)
            session?.HandleKeys(SettleBeforeKeys);

        var camera = cameraPerspectiveCharacter?.Camera;
        if (camera == null || !dummyCharacter.IsAlive())
            return;
        if (testMode)
        {
            UpdateTestMode(dummyCharacter);
            return;
        }

        var overWidget = Pointers.IsOverWidget(Input.MousePosition) && !Handles.IsHeld;
        if (isExporter)
            TakePointerForHandle(overWidget);
        else
            m_input?.Poll(overWidget);
        if (!Handles.IsHeld)
            Handles.Hover(camera, Input.MousePosition);
    }

    /// <summary>Every edit starts from the pose being edited, never from a keyframe that is being shown.</summary>
    private void ShowEditedPose() => keyFrames?.StopKeyFrameAnimation();

    // An undo or redo by keys, as by the buttons, steps from the pose being edited.
    private bool SettleBeforeKeys(EditorShortcut shortcut)
    {
        if (shortcut is EditorShortcut.Undo or EditorShortcut.Redo)
            ShowEditedPose();
        return true;
    }

    // Work is unsaved away from the save point: after any edit, and after an undo or redo that leaves it.
    private void OnHistoryChanged()
    {
        changed = session?.IsUnsaved == true;
        undoBtn.Interactable = Commands.CanUndo;
        redoBtn.Interactable = Commands.CanRedo;
        ReadSliders();
        keyFrames?.ResetBaseAnim(currentPose ?? workingPose);
    }
}
