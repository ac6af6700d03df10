namespace Brimfrost.Game;

/// <summary>
/// The cheats console, whose public fields are also the developer flags. Readers look a flag up each time they need it; none but
/// one outlives the process.
/// </summary>
public sealed partial class Cheater : Component
{
    private static Cheater? instance;

    public bool speedCap = true;
    public bool canStartBoosted;
    public bool showTrails;
    public bool isTolvo;
    public bool isAerialFlipAxis;
    public bool combiner;
    public bool cameraSteezeOn;

    /// <summary>Off while the cheat field is open: typed words and the slow-motion keys then do nothing.</summary>
    public bool canCheat = true;

    public bool isMapOffset;

    /// <summary>In height-map cells.</summary>
    public int mapOffsetTestX;

    /// <inheritdoc cref="mapOffsetTestX"/>
    public int mapOffsetTestY;
    public bool isMapMirror;
    public bool bluesBluesFix;

    /// <summary>0 leaves rooms at their usual size.</summary>
    public byte maxPlayers;
    public bool showPublicRoomToggle;
    public bool showAtmosphereDropdown;
    public bool isWaitingForCleanup;

    public bool defaultPosesSelectableInGrabEditor;
    public bool showGrabSelectorParams;
    public bool skypainterTest;
    public bool tempForceSave;
    public bool showAllPoseSlots;
    public bool showLobbyRegionDropdown;

    /// <summary>Makes the ground of a powder day, whose texture is painted only when one comes.</summary>
    public Func<TerrainLayer>? powSnowMaterial;

    /// <summary>Seconds that the console's own notices stay.</summary>
    public float popupShowDuration = 2;

    /// <summary>The keys 1 to 4 set the speed of time.</summary>
    public bool isMegaMo;

    /// <summary>The interface is shown.</summary>
    public bool activeUI = true;
    public bool lowQuality;
    public bool sunsetMode;
    public bool fogMode = true;

    /// <summary>The vertical pull when the console was made, in metres per second squared.</summary>
    public float defaultGravity = Physics.Gravity.Y;

    public static Cheater Instance => instance.IsAlive() ? instance : instance = Persistent.Create<Cheater>();

    /// <summary>Never online, where the other players would ride another mountain.</summary>
    public bool ShouldMirrorMap => isMapMirror && Network.OfflineMode;

    /// <summary>Outside the game scene there is none, and asking for it there is an error.</summary>
    private static GameLogic? PlaySession => GameControl.IsInGame ? GameLogic.Instance : null;

    /// <summary>The first rider in the scene that this client rides, or null.</summary>
    public static Character? GetMyCharacter() => SceneManager.FindComponents<Character>().FirstOrDefault(rider => rider.isMine);

    protected override void Awake()
    {
        if (Persistent.Claim(ref instance, this))
            showGrabSelectorParams = StoredSettings.GetInt("showGrabSelectorParams") == 1;
    }

    protected override void OnEnable() => SceneManager.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => SceneManager.SceneLoaded -= OnSceneLoaded;
}
