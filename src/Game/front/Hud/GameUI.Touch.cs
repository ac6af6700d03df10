/*
 * Holds the touch widgets and two handlers that show or hide them as the ride changes. DoTakeRider
 * subscribes OnGrounded to the player's own rider, and OnEnable subscribes OnChatToggled to the
 * chat event; OnDisable undoes both.
 */
namespace Brimfrost.Game;

// The touch controls and the widgets that lay them out, which MobileInputControl works.
public sealed partial class GameUI
{
    private const float ChatFadeSeconds = 1;

    public CanvasGroup mobileCanvasGroup = null!;
    public CanvasGroup? mobileShowChatCanvasGroup;
    public CanvasGroup? mobileMenuCanvasGroup;
    public SimpleJoystick joystick = null!;
    public SimpleJoystick vantrelJoystick = null!;
    public CanvasGroup vantrelCanvasGroup = null!;
    public Image vantrelJoystickBase = null!;
    public Image vantrelJoystickStick = null!;
    public Color showColor = Color.White;
    public Color invisibleColor = Color.Clear;
    public Image crouchBtn = null!;
    public Label crouchText = null!;
    public Toggle toggle_mobileLeftTweak = null!;
    public Toggle toggle_mobileRightTweak = null!;

    public Toggle toggle_showTweakButtons = null!;
    public Slider slider_thumbstickPositionX = null!;
    public Slider slider_thumbstickPositionY = null!;
    public Slider slider_thumbstickSize = null!;
    public Slider slider_thumbstickOpacity = null!;
    public Slider slider_vantrelPositionX = null!;
    public Slider slider_vantrelPositionY = null!;
    public Slider slider_vantrelSize = null!;
    public Slider slider_vantrelOpacity = null!;
    public Slider slider_crouchPositionX = null!;
    public Slider slider_crouchPositionY = null!;
    public Slider slider_crouchSize = null!;
    public Slider slider_crouchOpacity = null!;
    public Slider slider_menuButtonsOpacity = null!;

    /// <summary>
    /// Changes colours and nothing else. DoTakeRider also calls it once with the rider's present
    /// state, so the colours are right before the first event.
    /// </summary>
    private void OnGrounded(bool isGrounded) =>
        vantrelJoystickBase.Color = vantrelJoystickStick.Color = isGrounded ? invisibleColor : showColor;

    /// <summary>
    /// The flag is inverted: open chat fades the controls to alpha 0. Fade first kills a running
    /// tween, so quick toggling ends in the latest state.
    /// </summary>
    private void OnChatToggled(bool open) => Fade(mobileCanvasGroup, !open, ChatFadeSeconds);
}
