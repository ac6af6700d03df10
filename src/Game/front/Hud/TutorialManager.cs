/*
 * Watches the player's boosts and crouches and shows a timed hint for whichever has not been
 * managed in time. Events from the rider feed OnBoosted and OnCrouch, while Update runs a watcher
 * for each tutorial not yet seen. Showing a hint or seeing the move done both end in the same
 * SetHasSeen method, which stops the watcher and stores the fact for later sessions.
 */
namespace Brimfrost.Game;

/// <summary>Tells a new player, once each, how to push off and how to crouch, unless they find out by themselves.</summary>
public sealed class TutorialManager : Component
{
    private const string _needHelpLocKey = "need_help_title";
    private const string _boostTutorialLocKeyMobile = "boost_tutorial_mobile";
    private const string _crouchTutorialLocKeyMobile = "crouch_tutorial_mobile";
    private const string _boostTutorialPrefsKey = "HasSeenBoostTutorial";
    private const string _crouchTutorialPrefsKey = "HasSeenCrouchTutorial";

    // In seconds.
    public float _boostInfoTimeout = 20;
    public float _crouchInfoTimeout = 45;
    public float _crouchHoldTimeRequirement = 2;
    public float _tutorialWindowShowDuration = 10;

    /// <summary>
    /// Nothing resets this: the first boost marks the tutorial as seen, which ends the counting.
    /// </summary>
    private float _timeSinceLastBoost;
    private float _timeCrouchWasHeld;
    private float _levelStartTime;
    private bool _hasSeenBoostTutorial;
    private bool _hasSeenCrouchTutorial;
    private bool _isCrouched;

    public bool ShouldRunTutorial => !_hasSeenBoostTutorial || !_hasSeenCrouchTutorial;

    public void SetHasSeenBoostTutorial()
    {
        _hasSeenBoostTutorial = true;
        StoredSettings.SetInt(_boostTutorialPrefsKey, 1);
    }

    public void SetHasSeenCrouchTutorial()
    {
        _hasSeenCrouchTutorial = true;
        StoredSettings.SetInt(_crouchTutorialPrefsKey, 1);
    }

    protected override void Start()
    {
        // Start of the crouch timeout, which is measured against the clock, whereas the boost
        // timeout adds up frame times.
        _levelStartTime = Time.Now;
        _hasSeenBoostTutorial = StoredSettings.GetInt(_boostTutorialPrefsKey) == 1;
        _hasSeenCrouchTutorial = StoredSettings.GetInt(_crouchTutorialPrefsKey) == 1;
    }

    protected override void OnEnable()
    {
        EventBus.AddListener(RiderEvents.OwnCharacterBoosted, OnBoosted);
        EventBus.AddListener(RiderEvents.OwnCharacterCrouch, OnCrouch);
    }

    protected override void OnDisable()
    {
        EventBus.RemoveListener(RiderEvents.OwnCharacterBoosted, OnBoosted);
        EventBus.RemoveListener(RiderEvents.OwnCharacterCrouch, OnCrouch);
    }

    protected override void Update()
    {
        if (!_hasSeenBoostTutorial)
            WatchBoost();
        if (!_hasSeenCrouchTutorial)
            WatchCrouch();
    }

    private void WatchBoost()
    {
        _timeSinceLastBoost += Time.DeltaTime;
        // With the default of 20, the hint comes on the first frame that brings the sum above 20
        // seconds.
        if (_timeSinceLastBoost <= _boostInfoTimeout)
            return;
        ShowHint(_boostTutorialLocKeyMobile, InputActionId.Boost, "touch_swipe_up");
        SetHasSeenBoostTutorial();
    }

    private void WatchCrouch()
    {
        if (_isCrouched)
            _timeCrouchWasHeld += Time.DeltaTime;
        // Tested before the timeout, so a player who completes the hold on the very frame the time
        // runs out gets no hint. One who has held for 1 of the 2 seconds by then still does.
        if (_timeCrouchWasHeld > _crouchHoldTimeRequirement)
        {
            SetHasSeenCrouchTutorial();
        }
        else if (Time.Now - _levelStartTime > _crouchInfoTimeout)
        {
            // Tucking is the same key as a front flip, so the hint also says to let go of it before a pop.
            var tuck = Application.IsMobilePlatform
                ? Localization.Translate("touch_stick_up")
                : BindingSlot.NameInUse(InputActionId.Vertical);
            ShowHint(_crouchTutorialLocKeyMobile, InputActionId.Jump, "crouch", ("TUCK", tuck));
            SetHasSeenCrouchTutorial();
        }
    }

    /// <summary>
    /// Fills CONTROL with a touch gesture on mobile, or with the name of the binding in use
    /// elsewhere; further placeholders such as TUCK come through the last parameter.
    /// </summary>
    private void ShowHint(string term, int actionId, string touchTerm, params (string Name, string Value)[] more)
    {
        var control = Application.IsMobilePlatform ? Localization.Translate(touchTerm) : BindingSlot.NameInUse(actionId);
        var hint = Localization.Translate(term, [("CONTROL", control), .. more]);
        Popup.Info(Localization.Translate(_needHelpLocKey), hint, _tutorialWindowShowDuration);
    }

    private void OnBoosted()
    {
        if (!_hasSeenBoostTutorial)
            SetHasSeenBoostTutorial();
    }

    /// <summary>
    /// Letting go clears the count, so two crouches of 1.5 seconds do not add up to the 2 required.
    /// </summary>
    private void OnCrouch(bool crouched)
    {
        _isCrouched = crouched;
        if (!crouched)
            _timeCrouchWasHeld = 0;
    }
}
