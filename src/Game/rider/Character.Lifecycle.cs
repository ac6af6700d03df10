/*
 * Takes a rider from creation to removal and separates the local rider from those that are merely
 * shown. Awake detaches the bodies and registers the remote calls. Start then removes leftovers,
 * builds a local rider and records its start point, or strips the physics from a remote rider or
 * editor dummy. OnEnable and OnDisable connect and disconnect the board's events and the player's
 * controls. Riders share the static Mine, which the two Init methods for characters set and
 * OnDestroy clears.
 */
namespace Brimfrost.Game;

public sealed partial class Character
{
    /// <summary>
    /// Keeps what OnEnable decided, so that OnDisable removes the same handlers even if ownership
    /// or the game state has changed in between.
    /// </summary>
    private bool listensToControls;

    /// <summary>Makes this the rider of a local player, and lets it loose.</summary>
    public void InitLocalCharacter(int playerIndex)
    {
        Mine = this;
        spinController.Enabled = turnController.Enabled = true;
        spinController.rb.IsKinematic = turnController.rb.IsKinematic = false;
        InitControls(playerIndex);
        GameUI.Instance?.BindSpeedometer(playerIndex, this);
    }

    public void InitControls(int playerIndex)
    {
        controls.playerId = playerIndex;
        controls.player = InputMapping.GetPlayer(playerIndex);
        // True for player index 1 with no or one gamepad connected; with two gamepads, or for
        // index 0, it is set back to false.
        InputMapping.FirstGamepadGoesToSecondPlayer = playerIndex == 1 && InputMapping.ConnectedGamepadCount <= 1;
    }

    public void InitEditorCharacter()
    {
        EditorCharacter = true;

        // A preview posed over a ride never takes the place of the player's riding rider.
        if (!GameControl.IsInGame || !Mine.IsAlive())
            Mine = this;
    }

    /// <summary>True for a leftover: a second rider of the local player, or (on the master client) an ownerless one.</summary>
    public bool ShouldNetworkingObjectBeCleared()
    {
        if (!GameControl.IsInGame || EditorCharacter)
            return false;
        // Outside split screen, an own rider must have become Mine before Start runs, or it counts
        // as a leftover and is destroyed. Split screen is exempt because two own riders exist
        // there and Mine holds just one.
        if (isMine && Mine != this && !GameControl.control.isSplitScreen)
            return true;
        return Network.IsMasterClient && (view.Owner == null || !Network.Players.Contains(view.Owner));
    }

    protected override void Awake()
    {
        // The two bodies move in world space, each by itself.
        turnController.Transform.SetParent(null);
        RegisterWithView();
    }

    protected override void Start()
    {
        if (ShouldNetworkingObjectBeCleared())
        {
            Network.Destroy(view);
            return;
        }

        if (Network.IsMasterClient && view.Owner is { } owner && Network.Room.IsPLayerRoomBanned(owner.Nickname))
            view.CallOn(owner, RemoteCalls.KickPlayer);

        SetControllable(isMine);
        if (isMine && !EditorCharacter)
        {
            BuildAll();

            // A start that the ground hides would drop the rider below every surface, at every restart too.
            if (OnGround(Transform.Position) is var surface && surface != Transform.Position)
            {
                Transform.Position = surface;
                // Passes the velocity itself because the shorter overload may read locationInfo,
                // which is not set until below.
                SetLocation(surface, Transform.Rotation, Vector3.Zero);
            }

            // Created after the lift onto the ground, so the start point is taken from the
            // corrected transform.
            locationInfo = new LocationInfo(Transform);
            if (CurrentRigType == RigType.Snowboarder)
                locationInfo.SetSnowboardStance(PoseUtilities.GetSnowboardStance());
        }
        else
        {
            // An editor dummy comes here too, even when it is the player's own, and is not built
            // by this method.
            RemovePhysics();

            // Otherwise a newcomer would ride unseen until the local rider next restarts.
            if (view.Owner != null && !EditorCharacter)
                Build();
        }

        // KickIfInactive does not kick while this is set, however long the rider goes without
        // steering.
        dontKick = true;
        if (!Network.OfflineMode && view.Owner != null)
            SceneObject.Name = "Character:" + view.Owner.Nickname;
    }

    protected override void OnEnable()
    {
        SubscribeToBuilder();
        listensToControls = isMine && GameControl.IsInGame;
        if (!listensToControls)
            return;

        turnController.OnLanded += OnLanded;
        turnController.OnTakeOff += OnTakeOff;
        controls.OnRestartBtn += OnRestartBtn;
        controls.OnResetStartPoint += OnResetStartPoint;
        controls.OnSetNewStartPoint += SetNewStartPoint;
        controls.OnSwitchSides += OnSwitchSides;
        controls.OnLeftShifty += OnLeftShifty;
        controls.OnRightShifty += OnRightShifty;
        controls.OnButterUp += OnButterUp;
        controls.OnButterDown += OnButterDown;
        EventBus.AddListener(RiderEvents.PlayerConnected, OnPlayerConnected);
        EventBus.AddListener(RiderEvents.SnowboardStanceChanged, OnSnowboardStanceChanged);
    }

    protected override void OnDisable()
    {
        UnsubscribeFromBuilder();
        if (!listensToControls)
            return;

        turnController.OnLanded -= OnLanded;
        turnController.OnTakeOff -= OnTakeOff;
        controls.OnRestartBtn -= OnRestartBtn;
        controls.OnResetStartPoint -= OnResetStartPoint;
        controls.OnSetNewStartPoint -= SetNewStartPoint;
        controls.OnSwitchSides -= OnSwitchSides;
        controls.OnLeftShifty -= OnLeftShifty;
        controls.OnRightShifty -= OnRightShifty;
        controls.OnButterUp -= OnButterUp;
        controls.OnButterDown -= OnButterDown;
        EventBus.RemoveListener(RiderEvents.PlayerConnected, OnPlayerConnected);
        EventBus.RemoveListener(RiderEvents.SnowboardStanceChanged, OnSnowboardStanceChanged);
    }

    protected override void OnDestroy()
    {
        // The board was detached from its parent in Awake, so destroying the rider would not take
        // it along.
        turnController.SceneObject.Destroy();
        // Another rider may have taken over Mine since, such as the second one in split screen;
        // its claim and the gamepad setting must then survive.
        if (Mine != this)
            return;

        Mine = null;
        InputMapping.FirstGamepadGoesToSecondPlayer = false;
    }

    private void RemovePhysics()
    {
        // Counts as standing on snow until ShowState supplies a surface, since no board is left to
        // find one.
        ground.surface = Ground.Surface.Snow;
        turnController.SceneObject.Destroy();
        spinController.Destroy();
        GetComponent<Collider>()?.Destroy();
        GetComponent<Joint>()?.Destroy();
        GetComponent<Rigidbody>()?.Destroy();
        RemoveOwnSounds();
    }
}
