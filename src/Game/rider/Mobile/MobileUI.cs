namespace Brimfrost.Game;

/// <summary>
/// What the touch controls tell the rider's controls. A finger id is -1 for none. The flags that end in Up or Down are
/// pulses: their writer clears them after one frame. A transfer lasts until the take-off.
/// </summary>
public static class MobileUI
{
    public static int vantrelJoystickId = -1;
    public static int controlJoystickId = -1;
    public static int grabJoystickId = -1;
    public static int crouchTouchId = -1;
    public static Vector2 crouchOrigPos;
    public static bool crouchBtn;
    public static bool crouchBtnUp;
    public static bool crouchBtnDown;
    public static bool grabLeftTweak;
    public static bool grabRightTweak;
    public static bool isShuffling;
    public static bool butterBtn;
    public static bool butterBtnUp;
    public static bool butterBtnDown;
    public static bool transferLeft;
    public static bool transferRight;

    /// <summary>A ride can end under a finger, and the next must not begin with that finger's button held.</summary>
    public static void ReleaseButtons()
    {
        crouchTouchId = -1;
        crouchBtn = crouchBtnUp = crouchBtnDown = butterBtn = butterBtnUp = butterBtnDown = isShuffling = false;
        grabLeftTweak = grabRightTweak = transferLeft = transferRight = false;
    }
}
