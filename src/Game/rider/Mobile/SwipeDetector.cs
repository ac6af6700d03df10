namespace Brimfrost.Game;

/// <summary>
/// Reads a local rider's free swipes: up pushes off; sideways leaves a rail, or on the ground picks the switch side.
/// </summary>
public sealed class SwipeDetector : Component
{
    // The sine of the 30 degrees by which a swipe may miss its direction.
    private const float Tolerance = 0.5f;

    private const float LongestTakeOffSeconds = 0.3f;

    private Character character = null!;
    private Vector2 firstPressPos;
    private int touchId = -1;

    public void OnSwipeTop() => character.turnController.Boost();

    protected override void Awake() => character = GetComponentInParent<Character>()!;

    // After the controls have had their turn, so that they see a pulse in the next frame and in that one only.
    protected override void LateUpdate()
    {
        if (Input.Touches.Count == 0 || !character.isMine || character.EditorCharacter || Character.chatFocused)
            return;

        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            if (touch.FingerId != MobileUI.controlJoystickId && touch.FingerId != MobileUI.grabJoystickId)
                Follow(touch);
        }
    }

    private void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            (touchId, firstPressPos) = (InputMapping.IsInDialog ? -1 : touch.FingerId, touch.Position);
        }
        else if (touch.Phase == TouchPhase.Ended && touch.FingerId == touchId)
        {
            touchId = -1;
            if (!MobileUI.crouchBtnUp && touch.Position != firstPressPos)
                Swipe(Vector2.Normalize(touch.Position - firstPressPos));
        }
    }

    private void Swipe(Vector2 direction)
    {
        if (MathF.Abs(direction.X) < Tolerance && direction.Y < 0)
            OnSwipeTop();
        else if (MathF.Abs(direction.Y) < Tolerance)
            SwipeSideways(left: direction.X < 0);
    }

    private void SwipeSideways(bool left)
    {
        if (character.ground.OnRailOrBox)
        {
            (MobileUI.transferLeft, MobileUI.transferRight, MobileUI.crouchBtnUp) = (left, !left, true);
            this.ActionAfterFrames(1, () => MobileUI.crouchBtnUp = false);
            StartCoroutine(HoldTransferUntilTakeOff());
        }
        else if (character.ground.IsGrounded)
        {
            character.SwitchLeft = !left;
        }
    }

    // The transfer is read as the board clears the rail, which is several physics steps after the pop.
    private IEnumerator HoldTransferUntilTakeOff()
    {
        yield return Wait.Until(() => !character.ground.OnRailOrBox, LongestTakeOffSeconds);
        MobileUI.transferLeft = MobileUI.transferRight = false;
    }
}
