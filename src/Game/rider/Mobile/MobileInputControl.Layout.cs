/*
 * Each adjustable value of the layout is a LayoutValue: its slider, the value that the scene gave
 * it and the action that applies it. Start calls LoadLayout, which fills the dictionary and puts
 * the stored values in place; the position, size and opacity setters and the Initial properties
 * index it and throw before that. Those setters, the sliders and ResetToDefault go through Set,
 * which keeps control, slider and stored setting in step. HideOpacities and RestoreOpacities go
 * round it and change the picture alone.
 */
namespace Brimfrost.Game;

// Where the controls stand, how large and how faint they are: as the player has stored it, else as the scene has it. Positions
// are in canvas units from a bottom corner, with y up.
public sealed partial class MobileInputControl
{
    private const string ShowTweakButtonsKey = "showTweakButtons";

    // The controls that the interface switch takes out of the picture.
    private static readonly string[] Opacities = ["crouchOpacity", "vantrelOpacity", "thumbstickOpacity", "menuButtonsOpacity"];

    /// <summary>
    /// The keys are also the names in StoredSettings, so renaming one loses what players have
    /// stored under it.
    /// </summary>
    private readonly Dictionary<string, LayoutValue> layout = [];

    public float InitialThumbstickOpacity => layout["thumbstickOpacity"].Initial;

    public float InitialVantrelOpacity => layout["vantrelOpacity"].Initial;

    public float InitialCrouchOpacity => layout["crouchOpacity"].Initial;

    public float InitialMenuButtonsOpacity => layout["menuButtonsOpacity"].Initial;

    public void SetThumbstickPositionX(float value) => Set("thumbstickPositionX", value);

    public void SetThumbstickPositionY(float value) => Set("thumbstickPositionY", value);

    public void SetThumbstickSize(float value) => Set("thumbstickSize", value);

    public void SetThumbstickOpacity(float value) => Set("thumbstickOpacity", value);

    public void SetVantrelPositionX(float value) => Set("vantrelPositionX", value);

    public void SetVantrelPositionY(float value) => Set("vantrelPositionY", value);

    public void SetVantrelSize(float value) => Set("vantrelSize", value);

    public void SetVantrelOpacity(float value) => Set("vantrelOpacity", value);

    public void SetCrouchPositionX(float value) => Set("crouchPositionX", value);

    public void SetCrouchPositionY(float value) => Set("crouchPositionY", value);

    public void SetCrouchSize(float value) => Set("crouchSize", value);

    public void SetCrouchOpacity(float value) => Set("crouchOpacity", value);

    public void SetMenuButtonsOpacity(float value) => Set("menuButtonsOpacity", value);

    public void ShowTweakButtons(bool show)
    {
        // Without notifying, because this method is itself the toggle's Changed handler.
        gameUI.toggle_showTweakButtons.SetWithoutNotify(show);
        gameUI.toggle_mobileLeftTweak.SetVisible(show);
        gameUI.toggle_mobileRightTweak.SetVisible(show);
        StoredSettings.SetInt(ShowTweakButtonsKey, show ? 1 : 0);
    }

    /// <summary>Makes the controls invisible without storing it, so that the player's own faintness is kept.</summary>
    public void HideOpacities()
    {
        // The sliders are not moved, which is what lets RestoreOpacities read the player's values
        // back from them. Before LoadLayout the lookup finds nothing and the key is passed over.
        foreach (var key in Opacities)
            layout.GetValueOrDefault(key)?.Apply(0);
    }

    /// <summary>Shows the controls as faint as the settings have them.</summary>
    public void RestoreOpacities()
    {
        foreach (var key in Opacities)
        {
            if (layout.GetValueOrDefault(key) is { } value)
                value.Apply(value.Slider.Value);
        }
    }

    public void ResetToDefault()
    {
        // Set adds and replaces no entry of the dictionary, so it may be called while enumerating.
        // The switch for the tweak buttons is not in the dictionary and stays as it is.
        foreach (var (key, value) in layout)
            Set(key, value.Initial);
    }

    private static void SetAlpha(float alpha, params ReadOnlySpan<Graphic> graphics)
    {
        foreach (var graphic in graphics)
            graphic.Color = graphic.Color.WithAlpha(alpha);
    }

    private void LoadLayout()
    {
        var (ui, steer, crouch) = (gameUI, gameUI.joystick, gameUI.crouchBtn.Rect);
        LoadStick("thumbstick", steer, ui.slider_thumbstickPositionX, ui.slider_thumbstickPositionY, ui.slider_thumbstickSize);
        Load("thumbstickOpacity", ui.slider_thumbstickOpacity, steer.baseImage.Color.A,
            a => SetAlpha(a, steer.baseImage, steer.knob));
        LoadStick("vantrel", ui.vantrelJoystick, ui.slider_vantrelPositionX, ui.slider_vantrelPositionY, ui.slider_vantrelSize);
        Load("vantrelOpacity", ui.slider_vantrelOpacity, ui.vantrelCanvasGroup.Alpha,
            alpha => ui.vantrelCanvasGroup.Alpha = alpha);

        (ui.slider_crouchPositionX.Min, ui.slider_crouchPositionY.Max) = (-Canvas.Size.X / 2, Canvas.Size.Y / 2);
        (ui.slider_crouchSize.Min, ui.slider_crouchSize.Max) = (0.1f, 2);
        var place = crouch.AnchoredPosition;
        Load("crouchPositionX", ui.slider_crouchPositionX, place.X,
            x => crouch.AnchoredPosition = new(x, crouch.AnchoredPosition.Y));
        // The anchored y grows downward, so the sign is turned both ways: -120 in the scene is 120
        // on the slider and -120 again when applied.
        Load("crouchPositionY", ui.slider_crouchPositionY, -place.Y,
            y => crouch.AnchoredPosition = new(crouch.AnchoredPosition.X, -y));
        Load("crouchSize", ui.slider_crouchSize, crouch.Scale, size => crouch.Scale = size);
        Load("crouchOpacity", ui.slider_crouchOpacity, ui.crouchBtn.Color.A,
            alpha => SetAlpha(alpha, ui.crouchBtn, ui.crouchText));

        ShowTweakButtons(StoredSettings.GetInt(ShowTweakButtonsKey, 1) != 0);
        ui.toggle_showTweakButtons.Changed += ShowTweakButtons;
        // One value drives both groups. It starts from the chat group's alpha, or from 1 where
        // there is no such group.
        Load("menuButtonsOpacity", ui.slider_menuButtonsOpacity, ui.mobileShowChatCanvasGroup?.Alpha ?? 1, alpha =>
        {
            ui.mobileShowChatCanvasGroup?.Alpha = alpha;
            ui.mobileMenuCanvasGroup?.Alpha = alpha;
        });
    }

    /// <summary>
    /// The limits are set before Load moves the sliders. Each position action reads the other
    /// coordinate when it runs, so moving along x keeps the latest y.
    /// </summary>
    private void LoadStick(string name, SimpleJoystick stick, Slider x, Slider y, Slider size)
    {
        (x.Max, y.Max, size.Min, size.Max) = (Canvas.Size.X / 2, Canvas.Size.Y / 2, 0.5f, 2);
        Load(name + "PositionX", x, stick.GetBasePosition().X,
            value => stick.SetBasePosition(new(value, stick.GetBasePosition().Y)));
        Load(name + "PositionY", y, stick.GetBasePosition().Y,
            value => stick.SetBasePosition(new(stick.GetBasePosition().X, value)));
        Load(name + "Size", size, stick.Rect.Scale, value => stick.Rect.Scale = value);
    }

    /// <summary>
    /// The caller reads initial from the scene before this applies the stored value, which would
    /// otherwise become the default. Where nothing is stored, initial is applied and written to the
    /// settings.
    /// </summary>
    private void Load(string key, Slider slider, float initial, Action<float> apply)
    {
        layout[key] = new LayoutValue(slider, initial, apply);
        slider.Changed += value => Set(key, value);
        Set(key, StoredSettings.GetFloat(key, initial));
    }

    /// <summary>
    /// The slider is moved silently, since its Changed handler calls Set again. The value is stored
    /// as given, without a check of its range.
    /// </summary>
    private void Set(string key, float value)
    {
        layout[key].Apply(value);
        layout[key].Slider.SetWithoutNotify(value);
        StoredSettings.SetFloat(key, value);
    }

    private sealed record LayoutValue(Slider Slider, float Initial, Action<float> Apply);
}
