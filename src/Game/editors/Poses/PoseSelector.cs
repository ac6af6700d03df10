namespace Brimfrost.Game;

/// <summary>
/// The pose screen's catalogue of published poses of the account's rig, with a preview rider that shows the chosen one, and a
/// choose button that hands it to the pack editor's rows or to a keyframe of a sequence.
/// </summary>
public sealed partial class PoseSelector : Selector
{
    /// <summary>An inactive child of the catalogue.</summary>
    public PoseSelectorItem poseSelectorItemPrefab = null!;

    public SceneObject worksOnRails = null!;
    public SceneObject worksOnGround = null!;
    public SceneObject worksAsButter = null!;
    public Button chooseBtn = null!;
    public Button changePoseNameBtn = null!;
    public Label poseNameLabel = null!;
    public SceneObject loadingSpinner = null!;

    /// <summary>Holds the previewed pose's title, badges, votes and buttons; hidden until a pose is previewed.</summary>
    public SceneObject details = null!;

    [NotCopied]
    public int grabSlotsNum;

    [NotCopied]
    public Character? dummyCharacter;

    [NotCopied]
    public CameraPerspectiveCharacter? cameraPerspectiveCharacter;

    [NotCopied]
    public PoseInfo? currentlyPreviewedPoseInfo;

    [NotCopied]
    public ChoosePoseMode choosePoseMode;

    /// <summary>The account's current rig type, whose poses the catalogue lists.</summary>
    public static RigType GetCurrentRigType() => Login.Instance.GetCurrentRigType();

    public override void Init()
    {
        ChangeSort();
        LoadDummyCharacter();
    }

    public void OnSetChoosePoseMode(ChoosePoseMode mode) => choosePoseMode = mode;

    protected override void Awake()
    {
        base.Awake();
        poseSelectorItemPrefab.SceneObject.SetActive(false);
        poseNameLabel.Text = "";
        worksOnRails.SetActive(false);
        worksOnGround.SetActive(false);
        worksAsButter.SetActive(false);
        details.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        grabSlotsNum = PoseUtilities.NUM_GRAB_SLOTS;
        changePoseNameBtn.SceneObject.SetActive(Login.Instance.IsModerator);
        chooseBtn.SceneObject.SetActive(false);
        choosePoseMode = ChoosePoseMode.AnimPackEditor;
        NetworkManager.Instance.GoOfflineMode();
        EventBus.AddListener(EditorEvents.PreviewPose, OnPreviewPose);
        EventBus.AddListener(EditorEvents.ChangePoseTitle, OnChangePoseTitle);
        EventBus.AddListener(EditorEvents.SetChoosePoseMode, OnSetChoosePoseMode);
        star.OnItemStarChanged += OnStarChanged;
        Init();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopPreview();
        if (cameraPerspectiveCharacter.IsAlive())
            cameraPerspectiveCharacter.SceneObject.Destroy();
        (cameraPerspectiveCharacter, dummyCharacter, currentlyPreviewedPoseInfo) = (null, null, null);
        details.SetActive(false);
        EventBus.RemoveListener(EditorEvents.PreviewPose, OnPreviewPose);
        EventBus.RemoveListener(EditorEvents.ChangePoseTitle, OnChangePoseTitle);
        EventBus.RemoveListener(EditorEvents.SetChoosePoseMode, OnSetChoosePoseMode);
        star.OnItemStarChanged -= OnStarChanged;
    }

    protected override void OnChangeSort()
    {
    }

    protected override void SetLoadingVisibility(bool show) => loadingSpinner.SetActive(show);

    private void OnStarChanged(DataBaseData row, bool starred)
    {
        foreach (var entry in selectorItems.OfType<PoseSelectorItem>().Where(entry => entry.GetDataBaseData() == row))
            entry.IsStarred = starred;
        star.InitStar(row);
    }
}
