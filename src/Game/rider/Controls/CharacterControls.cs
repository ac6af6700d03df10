/*
 * Update polls the mapped input, the virtual axes and the MobileUI flags, and offers the result in
 * two forms: properties for what is held, and events for presses and releases. ReadAxes has to
 * come before ReadHeldButtons, which derives crouching from Vertical and may overwrite
 * RotationSide with Horizontal. The butter pose is compared with its last state at the end and
 * raises the same events as the butter button. Without a player nothing is read, and the
 * properties keep their last values.
 */
namespace Brimfrost.Game;

/// <summary>Turns one player's keys, gamepad and touches into a rider's control values, once a frame.</summary>
public sealed class CharacterControls : Component
{
    private const float HoldToResetSeconds = 1;
    private const float LeanToCrouch = 0.5f;

    public int playerId;

    /// <summary>Null for a rider that nobody here controls.</summary>
    public InputPlayer? player;

    public bool shouldDoubleTapToSpinFaster = true;

    /// <summary>
    /// Seconds that the restart button has been held; only its release sets it back to zero.
    /// </summary>
    private float restartBtnCounter;
    private bool previousButterPoseState;

    public delegate void RestartBtnAction();

    public delegate void SetNewStartPointAction();

    public delegate void ResetStartPointAction();

    public delegate void SwitchSidesAction();

    public delegate void LeftShiftyAction();

    public delegate void RightShiftyAction();

    public delegate void BoostAction();

    public delegate void JumpAction();

    public delegate void ButterDownAction();

    public delegate void ButterUpAction();

    public event RestartBtnAction? OnRestartBtn;

    public event SetNewStartPointAction? OnSetNewStartPoint;

    public event ResetStartPointAction? OnResetStartPoint;

    public event SwitchSidesAction? OnSwitchSides;

    public event LeftShiftyAction? OnLeftShifty;

    public event RightShiftyAction? OnRightShifty;

    public event BoostAction? OnBoost;

    public event JumpAction? OnJump;

    public event ButterDownAction? OnButterDown;

    public event ButterUpAction? OnButterUp;

    /// <summary>Steering, from -1 (left) to 1.</summary>
    public float Horizontal { get; private set; }

    /// <summary>Leaning, from -1 (back) to 1.</summary>
    public float Vertical { get; private set; }

    public float RotationSide { get; private set; }

    /// <summary>-1 to leave a rail to the left, 1 to the right, 0 straight.</summary>
    public float RailTransferAmount { get; private set; }

    /// <summary>The butter input itself is held.</summary>
    public bool IsButtering { get; private set; }

    public bool CrouchBtn { get; private set; }

    /// <summary>The butter input is held, or a butter pose stands in for it.</summary>
    public bool ButterBtn { get; private set; }

    public bool SideflipMode { get; private set; }

    public bool SpinFaster { get; private set; }

    /// <summary>Set by a double pop, until the next landing.</summary>
    public bool IsSpinFasterMode { get; set; }

    public bool UsingButterPose { get; set; }

    protected override void Update()
    {
        if (player == null)
            return;

        ReadAxes(player);
        ReadStartPoint(player);
        ReadActions(player);
        ReadHeldButtons(player);

        // Only a change between two updates counts, so a pose that is set and cleared between them
        // raises nothing.
        if (UsingButterPose && !previousButterPoseState)
            OnButterDown?.Invoke();
        else if (!UsingButterPose && previousButterPoseState)
            OnButterUp?.Invoke();
        previousButterPoseState = UsingButterPose;
    }

    private void ReadAxes(InputPlayer input)
    {
        Horizontal = VirtualAxes.Get("Horizontal", input);
        Vertical = VirtualAxes.Get("Vertical", input);
        // The touch axis wins whenever it is off centre: 0.3 there hides -1 on the gamepad, and
        // exactly 0 lets the gamepad through.
        RotationSide = VirtualAxes.Get("Vantrel", input) is not 0 and var side ? side : input.GetAxis(InputActionId.Sideflip);
        // Left is tested first, so it wins when both sides are held.
        RailTransferAmount = input.GetButton(InputActionId.TransferLeft) || MobileUI.transferLeft ? -1
            : input.GetButton(InputActionId.TransferRight) || MobileUI.transferRight ? 1
            : 0;
    }

    private void ReadStartPoint(InputPlayer input)
    {
        // The release raises a restart even after a long hold, and clears the counter before the
        // check below can see it.
        if (input.GetButtonUp(InputActionId.Restart))
        {
            OnRestartBtn?.Invoke();
            restartBtnCounter = 0;
        }

        if (input.GetButtonDown(InputActionId.Spawn))
            OnSetNewStartPoint?.Invoke();
        if (input.GetButton(InputActionId.Restart))
            restartBtnCounter += Time.DeltaTime;
        // Raised in every frame from one second on until the release, so a handler has to bear
        // repeated calls.
        if (restartBtnCounter >= HoldToResetSeconds)
            OnResetStartPoint?.Invoke();
    }

    private void ReadActions(InputPlayer input)
    {
        // The else keeps one frame from both toggling the menu and showing it.
        if (input.GetButtonDown(InputActionId.Center))
            GameUI.Instance?.ToggleMenu();
        else if (Input.GetKeyDown(Key.Escape) && !Navigation.BackWasUsed)
            GameUI.Instance?.ShowMenu();
        if (input.GetButtonDown(InputActionId.SwitchSides))
            OnSwitchSides?.Invoke();
        if (input.GetButtonDown(InputActionId.LeftShifty))
            OnLeftShifty?.Invoke();
        if (input.GetButtonDown(InputActionId.RightShifty))
            OnRightShifty?.Invoke();
        if (input.GetButtonDown(InputActionId.Boost))
            OnBoost?.Invoke();
        // A jump comes on release, since holding the same button crouches.
        if (input.GetButtonUp(InputActionId.Jump) || MobileUI.crouchBtnUp)
            OnJump?.Invoke();
        // Up goes before down, so that a release and a new press in one frame leave listeners with
        // the button down.
        if (input.GetButtonUp(InputActionId.Butter) || MobileUI.butterBtnUp)
            OnButterUp?.Invoke();
        if (input.GetButtonDown(InputActionId.Butter) || MobileUI.butterBtnDown)
            OnButterDown?.Invoke();
    }

    private void ReadHeldButtons(InputPlayer input)
    {
        // Leaning past 0.5 crouches as well, but coming back from it raises no OnJump.
        CrouchBtn = input.GetButton(InputActionId.Jump) || MobileUI.crouchBtn || Vertical > LeanToCrouch;
        IsButtering = input.GetButton(InputActionId.Butter) || MobileUI.butterBtn;
        ButterBtn = IsButtering || UsingButterPose;
        SideflipMode = input.GetButton(InputActionId.SideflipMode);
        SpinFaster = input.GetButton(InputActionId.SpinFaster) || (IsSpinFasterMode && shouldDoubleTapToSpinFaster);
        // Horizontal keeps its value, so a reader that spins by it has to check SideflipMode
        // itself, as SpinController does.
        if (SideflipMode)
            RotationSide = Horizontal;
    }
}
