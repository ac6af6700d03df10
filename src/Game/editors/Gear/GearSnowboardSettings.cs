namespace Brimfrost.Game;

/// <summary>
/// The snowboarder's stance in the wardrobe: six sliders that move the preview rider's feet and knees live, and hand the
/// stance to the wardrobe's outfit. Shown only while the preview rider is a snowboarder.
/// </summary>
public sealed class GearSnowboardSettings : Component
{
    // Along the board in metres, and angles in degrees; the ranges that a stored stance is mended into.
    public float _leftIkElbowMin, _leftIkElbowMax = 1;
    public float _rightIkElbowMin = -1, _rightIkElbowMax;
    public float _leftPosMin = -0.25f, _leftPosMax;
    public float _rightPosMin, _rightPosMax = 0.25f;
    public float _leftAngleMin = 90, _leftAngleMax = 270;
    public float _rightAngleMin = -90, _rightAngleMax = 90;

    /// <summary>The controls, and what stands in their place for other rigs.</summary>
    public SceneObject _content = null!;

    public SceneObject? _otherRigNotice;
    public Slider _leftIkElbowPositionSlider = null!;
    public Slider _rightIkElbowPositionSlider = null!;
    public Slider _leftFootPositionSlider = null!;
    public Slider _rightFootPositionSlider = null!;
    public Slider _leftFootAngleSlider = null!;
    public Slider _rightFootAngleSlider = null!;

    [NotCopied]
    private Character? _dummyCharacter;

    [NotCopied]
    private GearConfig.SnowboardPosition _currentSnowboardFeetPosition;

    [NotCopied]
    private bool _ikSetupScheduled;

    private (Slider Slider, float Min, float Max, Action<float> Changed)[] Controls =>
    [
        (_leftIkElbowPositionSlider, _leftIkElbowMin, _leftIkElbowMax, OnLeftIkElbowPositionSliderChange),
        (_rightIkElbowPositionSlider, _rightIkElbowMin, _rightIkElbowMax, OnRightIkElbowPositionSliderChange),
        (_leftFootPositionSlider, _leftPosMin, _leftPosMax, OnLeftFootPositionSliderChange),
        (_rightFootPositionSlider, _rightPosMin, _rightPosMax, OnRightFootPositionSliderChange),
        (_leftFootAngleSlider, _leftAngleMin, _leftAngleMax, OnLeftFootAngleSliderChange),
        (_rightFootAngleSlider, _rightAngleMin, _rightAngleMax, OnRightFootAngleSliderChange),
    ];

    public void OnLeftIkElbowPositionSliderChange(float value) => Change((ref stance) => stance.leftIkElbowPos = value);

    public void OnRightIkElbowPositionSliderChange(float value) => Change((ref stance) => stance.rightIkElbowPos = value);

    public void OnLeftFootPositionSliderChange(float value) => Change((ref stance) => stance.leftFootPos = value);

    public void OnRightFootPositionSliderChange(float value) => Change((ref stance) => stance.rightFootPos = value);

    public void OnLeftFootAngleSliderChange(float value) => Change((ref stance) => stance.leftFootAngle = value);

    public void OnRightFootAngleSliderChange(float value) => Change((ref stance) => stance.rightFootAngle = value);

    /// <summary>
    /// Takes the stance of the outfit that the rider is being dressed in, which is the one being edited. An outfit without a
    /// stance of its own is edited from where the build put the feet, so that moving one slider moves only that value.
    /// </summary>
    public void OnGearSelectorCharacterLoaded(Character character)
    {
        _dummyCharacter = character;
        var outfit = character.builder.GetCurrentGearConfig() ?? character.FetchGearConfig(returnDefaultIfNone: true);
        _currentSnowboardFeetPosition = outfit?.snowboardStance is { hasCustomStance: true } stance ? stance : AsBuilt(character);
        SetCustomSnowboardFeetPosition(_currentSnowboardFeetPosition);
        var snowboarder = character.CurrentRigType == RigType.Snowboarder;
        _content.SetActive(snowboarder);
        _otherRigNotice?.SetActive(!snowboarder);
    }

    public void SetCustomSnowboardFeetPosition(GearConfig.SnowboardPosition snowboardStance)
    {
        if (!snowboardStance.hasCustomStance)
            return;
        if (_dummyCharacter == null)
        {
            Log.Error("Dummy character is null");
            return;
        }
        _currentSnowboardFeetPosition = snowboardStance;
        PostStanceSliderChanged();
    }

    public void PostStanceSliderChanged()
    {
        _dummyCharacter?.SetSnowboardFeetPosition(_currentSnowboardFeetPosition);
        _currentSnowboardFeetPosition.hasCustomStance = true;
        ScheduleIkSetup();
    }

    public void ScheduleIkSetup() => _ikSetupScheduled = true;

    protected override void Awake()
    {
        _content.SetActive(false);
        _otherRigNotice?.SetActive(false);
    }

    protected override void OnEnable()
    {
        foreach (var (slider, min, max, changed) in Controls)
            (slider.Min, slider.Max, slider.Changed) = (min, max, changed);
        EventBus.AddListener(EditorEvents.GearSelectorCharacterLoaded, OnGearSelectorCharacterLoaded);
    }

    protected override void OnDisable()
    {
        foreach (var (slider, _, _, _) in Controls)
            slider.Changed = null;
        EventBus.RemoveListener(EditorEvents.GearSelectorCharacterLoaded, OnGearSelectorCharacterLoaded);
    }

    // After everything else of the frame, so that several moves of a slider in one frame send one stance.
    protected override void LateUpdate()
    {
        if (!_ikSetupScheduled || !_dummyCharacter.IsAlive())
            return;
        EventBus.Broadcast(EditorEvents.SnowboardFeetPositionChanged, _currentSnowboardFeetPosition);
        _dummyCharacter.SetupIK();
        _ikSetupScheduled = false;
    }

    private static GearConfig.SnowboardPosition AsBuilt(Character rider) => new()
    {
        leftIkElbowPos = Along(rider, GearUtilities.LeftFootBoneElbowIKName),
        rightIkElbowPos = Along(rider, GearUtilities.RightFootBoneElbowIKName),
        leftFootPos = Along(rider, GearUtilities.LeftFootBoneTargetIKName),
        rightFootPos = Along(rider, GearUtilities.RightFootBoneTargetIKName),
        leftFootAngle = Turn(rider, GearUtilities.LeftFootBoneTargetIKName, from: 0),
        rightFootAngle = Turn(rider, GearUtilities.RightFootBoneTargetIKName, from: -180),
    };

    // A bone that the rig lacks gives no number, which leaves the rider's own value in place.
    private static float Along(Character rider, string bone) => rider.GetBone(bone)?.LocalPosition.X ?? float.NaN;

    // In degrees, within the turn from the given angle in which the foot's slider lies.
    private static float Turn(Character rider, string bone, float from) =>
        rider.GetBone(bone) is { } foot ? from + (((foot.LocalEulerAngles.Y - from) % 360) + 360) % 360 : float.NaN;

    // The player's move of a slider is a step of the open wardrobe's history, and a drag's moves are one step; a stance read
    // from a build is none.
    private void Change(StanceEdit edit)
    {
        var before = _currentSnowboardFeetPosition;
        edit(ref _currentSnowboardFeetPosition);
        PostStanceSliderChanged();
        EditorSession.RecordInOpen(before, _currentSnowboardFeetPosition, ShowStance, 64, joinKey: this);
    }

    // An undo or redo puts the stance back on the rider, and moves back the sliders of the values that it changes.
    private void ShowStance(GearConfig.SnowboardPosition stance)
    {
        foreach (var ((slider, _, _, _), (now, shown)) in Controls.Zip(Values(_currentSnowboardFeetPosition).Zip(Values(stance))))
        {
            if (now != shown && float.IsFinite(shown))
                slider.SetWithoutNotify(shown);
        }
        _currentSnowboardFeetPosition = stance;
        PostStanceSliderChanged();
    }

    // In the order of the sliders.
    private static float[] Values(GearConfig.SnowboardPosition stance) =>
        [stance.leftIkElbowPos, stance.rightIkElbowPos, stance.leftFootPos, stance.rightFootPos, stance.leftFootAngle, stance.rightFootAngle];

    private delegate void StanceEdit(ref GearConfig.SnowboardPosition stance);
}
