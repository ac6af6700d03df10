namespace Brimfrost.Game;

/// <summary>
/// The hub of one rider: its shared state and its companions. A local rider simulates a board and a body, a remote one is
/// animated from what its owner sends, and an editor dummy is only built and posed.
/// </summary>
public sealed partial class Character : Component
{
    private const float RocketSpeed = 1000;

    public TurnController turnController = null!;
    public SpinController spinController = null!;
    public CharacterControls controls = null!;
    public Ragdoll ragdoll = null!;
    public CamTracker camTracker = null!;
    public UsernameDisplay usernameDisplay = null!;
    public NetworkView view = null!;

    /// <summary>Holds the rider's merged meshes.</summary>
    public Transform combinedCharacter = null!;

    /// <summary>The top bone of the skeleton.</summary>
    public Transform root = null!;

    public bool dontKick;

    public readonly Ground ground = new();

    /// <summary>The board's velocity in its own axes.</summary>
    public Vector3 characterSpeed;

    /// <summary>The speed along the board; negative when riding backwards.</summary>
    public float characterSpeedMagnitude;

    public bool crouch;
    public bool isBraking;

    private float inactiveTime;
    private bool wasGroundedLastFrame;
    private bool teamRocketJoke;

    /// <summary>The rider crashed.</summary>
    public event Action? OnEatShit;

    /// <summary>The rider touched the ground (true) or left it.</summary>
    public event Action<bool>? OnGrounded;

    /// <summary>The local rider restarted.</summary>
    public event Action? OnRestart;

    /// <summary>The local rider, or the editor dummy. In split screen, the second rider.</summary>
    public static Character? Mine { get; private set; }

    /// <summary>The chat's message field has the keyboard.</summary>
    public static bool chatFocused { get; set; }

    public RigType CurrentRigType { get; set; } = RigType.None;

    public float Horizontal { get; private set; }

    public float Vertical { get; private set; }

    public bool EditorCharacter { get; private set; }

    public bool Controllable { get; private set; } = true;

    public bool isMine => view.IsMine;

    /// <summary>Whether the follow camera swings round behind the rider.</summary>
    public bool RotateCamera => ground.IsGrounded && !ground.OnRailOrBox && !isButtering;

    public static Character? GetCharacterFromActorId(int actorId) => Find(owner => owner.ActorNumber == actorId);

    public static Character? GetCharacterFromUsername(string username) => Find(owner => owner.Nickname == username);

    public Ragdoll GetRagdoll() => ragdoll;

    public Ground GetGround() => ground;

    public TurnController GetTurnController() => turnController;

    public SpinController GetSpinController() => spinController;

    public CharacterControls GetControls() => controls;

    public CamTracker GetCamTracker() => camTracker;

    public UsernameDisplay GetUsernameDisplay() => usernameDisplay;

    public Transform GetCombined() => combinedCharacter;

    public Transform GetRoot() => root;

    public float GetSwitchThreshold() => tuning.switchThreshold;

    public void SetControllable(bool controllable)
    {
        Controllable = controllable;
        ragdoll.SetControllable(controllable);
    }

    public void SetHorizontal(float value) => Horizontal = value;

    public void SetVertical(float value) => Vertical = value;

    /// <summary>The board's velocity in its own axes, as the board measured it.</summary>
    public void SetBoardVelocity(Vector3 velocity) => (characterSpeed, characterSpeedMagnitude) = (velocity, velocity.Z);

    public void SetCrouch(bool on) => crouch = on;

    public void SetBraking(bool on) => isBraking = on;

    /// <summary>Spares the rider the kick for standing still, as every rider is spared once it starts.</summary>
    public void SpareFromKick() => dontKick = true;

    public void TriggerOnGrounded(bool isGrounded)
    {
        wasGroundedLastFrame = isGrounded;
        OnGrounded?.Invoke(isGrounded);
    }

    protected override void Update()
    {
        if (EditorCharacter)
            return;

        if (Controllable)
        {
            ReturnIfLost();
            (Horizontal, Vertical) = (controls.Horizontal, controls.Vertical);
            KickIfInactive();
            NoticeRocketSpeed();
            TakeStanceFromRotation();
        }
        else
        {
            ShowMotion();
        }

        if (ground.IsGrounded != wasGroundedLastFrame)
            TriggerOnGrounded(ground.IsGrounded);
    }

    /// <summary>Tells the animation how the rider is moving.</summary>
    internal void ShowMotion()
    {
        animationController.speed = MathF.Abs(characterSpeedMagnitude);
        animationController.isGrounded = ground.IsGrounded;
        if (ground.IsGrounded)
            animationController.ShowForward = characterSpeedMagnitude >= tuning.switchThreshold;
    }

    private static Character? Find(Func<RoomPlayer, bool> isOwner) => NetworkView.All
        .Where(view => view.Owner != null && isOwner(view.Owner))
        .Select(view => view.GetComponent<Character>())
        .FirstOrDefault(character => character != null);

    private void KickIfInactive()
    {
        inactiveTime = Maths.Approximately(Horizontal, 0) ? inactiveTime + Time.DeltaTime : 0;
        if (inactiveTime > tuning.kickAfterTime && !Network.OfflineMode && !dontKick)
        {
            GameControl.control.kickedFromGame = true;
            SceneManager.LoadScene(BrimUtilities.MENU_SCENE_NAME);
        }
    }

    private void NoticeRocketSpeed()
    {
        if (teamRocketJoke || characterSpeedMagnitude <= RocketSpeed)
            return;

        teamRocketJoke = true;
        Popup.Info(Localization.Translate("team_rocket_joke"), "", 2);
    }
}
