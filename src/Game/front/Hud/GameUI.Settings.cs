/*
 * Loads the in-game menu's choices, applies them to riders, cameras and panels, and stores them
 * again when the player changes one. InitSettings does the loading and then subscribes the
 * handlers; DoTakeRider calls it once the player's own rider is alive. The handlers set their
 * widget without notifying, so they can serve both a widget's event and a direct call without
 * looping. Stance goes through PoseUtilities and an event instead of StoredSettings, and the
 * camera sliders share one table and Apply.
 */
namespace Brimfrost.Game;

// The settings of the in-game menu.
public sealed partial class GameUI
{
    private const string ShowPlayerConnectedKey = "showPlayerConnected";
    private const string DoubleTapKey = "doubleTapToSpinFast";

    public Toggle toggle_showPlayerConnected = null!;
    public Toggle toggle_doubleTapToSpinFast = null!;

    /// <summary>Shown to whoever is on a snowboard, which a guest can be by a fit, whatever rig type the session has.</summary>
    public SceneObject stanceSettings = null!;

    public GameObjectSwitchToggle toggle_snowboardStance = null!;
    public GameObjectSwitchToggle toggle_snowboardTrueStance = null!;
    public Slider slider_cameraHeight = null!;
    public Slider slider_cameraDistance = null!;
    public Slider slider_cameraRotationDamping = null!;
    public float defaultCameraHeight = 1.31f;
    public float defaultCameraDistance = 4.14f;
    public float defaultCameraRotationDamping = 1.5f;

    /// <summary>
    /// Filled by InitSettings. While it is empty, Apply moves the sliders and reaches no camera.
    /// </summary>
    private SmoothFollow[] cameras = [];

    public bool showPlayerConnected { get; private set; }

    /// <summary>
    /// Built afresh on every read, so it picks up the current slider and default fields. The string
    /// is also the storage key: renaming one loses the value a player has stored under it.
    /// </summary>
    private CameraSetting[] CameraSettings =>
    [
        new("cameraHeight", slider_cameraHeight, defaultCameraHeight, (camera, value) => camera.height = value),
        new("cameraDistance", slider_cameraDistance, defaultCameraDistance, (camera, value) => camera.distance = value),
        new(
            "cameraRotationDamping",
            slider_cameraRotationDamping,
            defaultCameraRotationDamping,
            (camera, value) => camera.rotationDamping = value),
    ];

    /// <summary>
    /// Nothing is reset here: "yes" broadcasts the event, and ResetCameraSettings, subscribed in
    /// OnEnable, does the work.
    /// </summary>
    public void Button_ResetSettingsToDefault()
    {
        HideMenu();
        Popup.Translated("are_you_sure", "Reset to default")
            ?.ShowButton("yes", () => EventBus.Broadcast(RiderEvents.ResetInGameSettingsToDefault)).ShowButton("no");
    }

    public void Settings_ShowPlayerConnected(bool on)
    {
        toggle_showPlayerConnected.SetWithoutNotify(showPlayerConnected = on);
        playerConnectedPanel.SetActive(on);
        StoredSettings.SetInt(ShowPlayerConnectedKey, on ? 1 : 0);
    }

    public void Settings_DoubleTapSpinFast(bool on)
    {
        toggle_doubleTapToSpinFast.SetWithoutNotify(on);
        // Split screen has several local riders, and they share this one setting.
        foreach (var rider in LocalRiders)
            rider.controls.shouldDoubleTapToSpinFaster = on;
        StoredSettings.SetInt(DoubleTapKey, on ? 1 : 0);
    }

    public void Settings_ToggleStance(bool on)
    {
        // On means Regular and off means Goofy; InitSettings reads the toggle back by the same
        // rule.
        var stance = on ? SnowboardStance.Regular : SnowboardStance.Goofy;
        toggle_snowboardStance.SetIsOnWithoutNotify(on);
        PoseUtilities.SetSnowboardStance(stance);
        EventBus.Broadcast(RiderEvents.SnowboardStanceChanged, stance);
    }

    public void Settings_ToggleTrueStance(bool on)
    {
        toggle_snowboardTrueStance.SetIsOnWithoutNotify(on);
        PoseUtilities.SetSnowboardTrueStance(on);
        var explanation = Localization.Translate(on ? "true_stance_on" : "true_stance_off");
        Popup.Info(Localization.Translate("true_stance_changed_title"), explanation, 4);
        EventBus.Broadcast(RiderEvents.SnowboardTrueStanceChanged, on);
    }

    private void InitSettings()
    {
        toggle_showPlayerConnected.SetVisible(!Network.OfflineMode);
        invitePlayerUIContainer.SetActive(!Network.OfflineMode);
        Settings_ShowPlayerConnected(StoredSettings.GetInt(ShowPlayerConnectedKey) != 0);
        toggle_showPlayerConnected.Changed += Settings_ShowPlayerConnected;
        // The fallback of 1 leaves double tap on for a player who has never chosen.
        Settings_DoubleTapSpinFast(StoredSettings.GetInt(DoubleTapKey, 1) != 0);
        toggle_doubleTapToSpinFast.Changed += Settings_DoubleTapSpinFast;
        // The stance toggles are set directly, because calling their handlers here would broadcast
        // a change, and pop up the true stance notice, at every start.
        toggle_snowboardStance.SetIsOnWithoutNotify(PoseUtilities.GetSnowboardStance() == SnowboardStance.Regular);
        toggle_snowboardStance.toggle.Changed += Settings_ToggleStance;
        toggle_snowboardTrueStance.SetIsOnWithoutNotify(PoseUtilities.GetSnowboardTrueStance());
        toggle_snowboardTrueStance.toggle.Changed += Settings_ToggleTrueStance;

        // Has to come before the loop, or the stored values would reach no camera.
        cameras = SceneManager.FindComponents<SmoothFollow>();
        foreach (var setting in CameraSettings)
        {
            Apply(setting, StoredSettings.GetFloat(setting.Key, setting.Default));
            setting.Slider.Changed += value =>
            {
                Apply(setting, value);
                StoredSettings.SetFloat(setting.Key, value);
            };
        }
    }

    private void ResetCameraSettings()
    {
        foreach (var setting in CameraSettings)
        {
            // With the key gone, the next start falls back to the default. Apply must stay silent
            // here, since the slider's handler would store the key again.
            StoredSettings.DeleteKey(setting.Key);
            Apply(setting, setting.Default);
        }
    }

    private void Apply(CameraSetting setting, float value)
    {
        setting.Slider.SetWithoutNotify(value);
        // Cameras take the value the slider reports after being set, so the view agrees with the
        // handle.
        foreach (var camera in cameras)
            setting.Set(camera, setting.Slider.Value);
    }

    private sealed record CameraSetting(string Key, Slider Slider, float Default, Action<SmoothFollow, float> Set);
}
