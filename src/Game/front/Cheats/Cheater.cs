namespace Brimfrost.Game;

/// <summary>The developer flags. Readers look a flag up each time they need it; none but one outlives the process.</summary>
public sealed class Cheater : Component
{
    private static Cheater? instance;

    public bool speedCap = true;
    public bool canStartBoosted;
    public bool showTrails;
    public bool isTolvo;
    public bool isAerialFlipAxis;
    public bool combiner;
    public bool cameraSteezeOn;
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

    public static Cheater Instance => instance.IsAlive() ? instance : instance = Persistent.Create<Cheater>();

    /// <summary>Never online, where the other players would ride another mountain.</summary>
    public bool ShouldMirrorMap => isMapMirror && Network.OfflineMode;

    protected override void Awake()
    {
        if (Persistent.Claim(ref instance, this))
            showGrabSelectorParams = StoredSettings.GetInt("showGrabSelectorParams") == 1;
    }
}
