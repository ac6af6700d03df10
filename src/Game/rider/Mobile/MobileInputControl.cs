/*
 * SetCrouch raises the crouch flags in MobileUI, Update remembers which finger began on the
 * button, and LateUpdate follows that finger to start a butter and then a revert.
 * CharacterControls reads the crouch and butter flags alongside the real buttons. SetCrouch(true)
 * has to come before Update in the frame of the touch, because the down pulse that Update looks
 * for is cleared at the end of that frame.
 */
namespace Brimfrost.Game;

/// <summary>
/// Reads the gesture on the crouch button: press to crouch, slide up to butter, then sideways to revert, and lift to jump unless
/// reverted. Also passes the tweak toggles on.
/// </summary>
public sealed partial class MobileInputControl : Component
{
    public GameUI gameUI = null!;

    /// <summary>
    /// Set by a new press and used up by the butter, so that one slide gives one butter however
    /// long the finger stays up.
    /// </summary>
    private bool canButter;
    private float canButterOriginX;
    private int butterTouchId = -1;
    private Coroutine? butterTask;
    private Coroutine? crouchTask;

    /// <summary>In pixels: twice the crouch button's own height, whatever size the player has given it.</summary>
    private float butterThresh => 2 * gameUI.crouchBtn.Rect.Bounds.Height * Canvas.Scale;

    public void SetCrouch(bool b)
    {
        SetCrouchBtnText(b);
        MobileUI.crouchBtn = b;
        // Adding to the pulses rather than setting them lets a press and a release in one frame
        // both be seen.
        MobileUI.crouchBtnDown |= b;
        MobileUI.crouchBtnUp |= !b && !MobileUI.isShuffling;
        crouchTask?.Stop();
        crouchTask = StartCoroutine(EndCrouchPulses());
    }

    public void SetCrouchBtnText(bool b) => gameUI.crouchText.SetTerm(b ? "release_to_jump" : "crouch");

    public void SetButter(int touchId)
    {
        butterTouchId = touchId;
        MobileUI.butterBtn = MobileUI.butterBtnDown = true;
        // An earlier butter's pending reset would cut this pulse short.
        butterTask?.Stop();
        butterTask = this.ActionAfterFrames(1, () => MobileUI.butterBtnDown = MobileUI.isShuffling = false);
    }

    public void SetRevert() => MobileUI.isShuffling = true;

    public void OnButterUp()
    {
        butterTouchId = -1;
        (MobileUI.butterBtn, MobileUI.butterBtnUp) = (false, true);
        // Read before the delayed reset, so a lift after a revert gives no jump.
        MobileUI.crouchBtnUp |= !MobileUI.isShuffling;
        this.ActionAfterFrames(1, () => MobileUI.butterBtnUp = MobileUI.crouchBtnUp = MobileUI.isShuffling = false);
    }

    public void Toggle_OnLeftTweakValueChanged(bool on) => MobileUI.grabLeftTweak = on;

    public void Toggle_OnRightTweakValueChanged(bool on) => MobileUI.grabRightTweak = on;

    protected override void OnEnable()
    {
        EventBus.AddListener(RiderEvents.OwnCharacterLanded, OnLanded);
        EventBus.AddListener(RiderEvents.ResetInGameSettingsToDefault, ResetToDefault);
    }

    protected override void Start()
    {
        gameUI.toggle_mobileLeftTweak.Changed += Toggle_OnLeftTweakValueChanged;
        gameUI.toggle_mobileRightTweak.Changed += Toggle_OnRightTweakValueChanged;
        LoadLayout();
    }

    protected override void Update()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];

            // Another finger may come down on a stick in the same frame.
            var isOnButton = gameUI.crouchBtn.Rect.ScreenRect.Contains(touch.Position);
            if (touch.Phase == TouchPhase.Began && MobileUI.crouchBtnDown && isOnButton)
                (MobileUI.crouchOrigPos, MobileUI.crouchTouchId, canButter) = (touch.Position, touch.FingerId, true);
            if (touch.Phase == TouchPhase.Ended && touch.FingerId == butterTouchId)
                OnButterUp();
            if (touch.Phase == TouchPhase.Ended && touch.FingerId == MobileUI.crouchTouchId)
                MobileUI.crouchTouchId = -1;
        }
    }

    protected override void LateUpdate()
    {
        // Update has let go of a lifted finger by now, so its last position starts no butter.
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i].FingerId == MobileUI.crouchTouchId)
                FollowCrouchFinger(Input.Touches[i].Position);
        }
    }

    protected override void OnDisable()
    {
        EventBus.RemoveListener(RiderEvents.OwnCharacterLanded, OnLanded);
        EventBus.RemoveListener(RiderEvents.ResetInGameSettingsToDefault, ResetToDefault);
        MobileUI.ReleaseButtons();
    }

    private static IEnumerator EndCrouchPulses()
    {
        yield return Wait.EndOfFrame;
        MobileUI.crouchBtnUp = MobileUI.crouchBtnDown = false;
    }

    private void FollowCrouchFinger(Vector2 position)
    {
        // Screen y grows downward, so sliding up makes this difference positive. With a button 50
        // units high and a canvas scale of 2 the threshold is 200 pixels, and a press at y 900
        // butters above y 700.
        if (canButter && MobileUI.crouchOrigPos.Y - position.Y > butterThresh)
        {
            SetButter(MobileUI.crouchTouchId);
            (canButterOriginX, canButter) = (position.X, false);
        }

        // Measured from where the butter began, not from the press, so the frame that starts a
        // butter cannot also revert it.
        if (MobileUI.butterBtn && MathF.Abs(position.X - canButterOriginX) > butterThresh)
            SetRevert();
    }

    /// <summary>
    /// A tweak chosen in one flight does not carry into the next.
    /// </summary>
    private void OnLanded(LandingInfo landing) =>
        gameUI.toggle_mobileLeftTweak.IsOn = gameUI.toggle_mobileRightTweak.IsOn = false;
}
