/*
 * Spawns the local riders and hands each a camera, and fetches the poses that built riders need.
 * LoadPlayer creates a rider and starts its camera's glide to the start position; when the glide
 * ends, OnCameraReady makes the camera follow. Apart from that, the build events gather riders and
 * pose ids in two shared collections, which one coroutine empties into a single request once the
 * gathered riders are built or gone.
 */
namespace Brimfrost.Game;

public sealed partial class GameLogic
{
    private const string CHARACTER_PREFAB_NAME = "Character";

    public SceneObject mainCameraPrefab = null!;

    // Where the camera looks over the whole mountain from while it is built.
    public Vector3 cameraStartPos = new(0, 620, -1185);
    public Quaternion cameraStartRot = Quaternion.Euler(25, 0, 0);

    /// <summary>Seconds that the camera takes to glide to its rider.</summary>
    public float camFadeInDuration = 3;

    private readonly List<Character> buildingCharacters = [];
    private readonly HashSet<string> poseUrlidsToGet = [];
    private Coroutine? waitForCharactersToBuildCoroutine;

    /// <summary>By local player.</summary>
    public List<Camera> MainCameras { get; } = [];

    /// <summary>
    /// Runs when the position glide ends, camFadeInDuration seconds after the spawn, so the rider
    /// may have been destroyed by then.
    /// </summary>
    private static void OnCameraReady(int playerIndex, Character rider, Camera camera)
    {
        // In split screen player 0 gets the half of the viewport that begins at 0.5, and player 1
        // the half that begins at 0.
        if (NumLocalPlayers > 1)
            camera.Viewport = camera.Viewport with { Y = playerIndex == 0 ? 0.5f : 0, Height = 0.5f };
        BrimUtilities.RemoveCloneWord(camera.SceneObject);
        if (!rider.IsAlive())
            return;

        rider.camTracker.Enabled = true;

        // The director or the player list may have turned the main camera to another rider while it glided in.
        var watched = playerIndex == 0 ? SpectateManager.Instance?.WatchedRider : null;
        camera.GetComponent<SmoothFollow>()!.camTracker = (watched ?? rider).camTracker;
        if (!SkyDome.Instance.IsAlive())
            camera.Clear = CameraClear.Sky;
        rider.usernameDisplay.target = camera.Transform;
        // The second camera gives up its listener, so sound is heard from player 0's camera.
        if (playerIndex > 0)
            camera.GetComponent<AudioListener>()?.Destroy();
    }

    /// <summary>
    /// Falls back to a default pack for the owner's rig type, or for the logged-in user's when the
    /// gear gives none. The new pack is stored on the owner for later lookups.
    /// </summary>
    private static AnimationPack AnimationPackOf(RoomPlayer owner)
    {
        if (PoseUtilities.GetAnimationPack(owner) is { } stored)
            return stored;

        Log.Error($"No anim pack for {owner.Nickname}. Creating new one from defaults");
        var rigType = GearUtilities.DetermineRigType(GearUtilities.GetGearPackInfo(owner)?.gearConfig);
        var pack = new AnimationPack(rigType == RigType.None ? Login.Instance.GetCurrentRigType() : rigType);
        PoseUtilities.SetAnimationPack(owner, pack);
        return pack;
    }

    /// <summary>
    /// Adds at most one camera per call, so indices must come in ascending order. Start has already
    /// made camera 0, which LoadPlayer(0) then reuses.
    /// </summary>
    private Camera TryLoadCamera(int playerIndex)
    {
        if (playerIndex >= MainCameras.Count)
            MainCameras.Add(mainCameraPrefab.Instantiate(cameraStartPos, cameraStartRot).GetComponent<Camera>()!);
        return MainCameras[playerIndex];
    }

    private void LoadPlayer(int playerIndex, PlayerStartPosition start)
    {
        start.SetCollidersEnabled(false);
        start.SetVisualsActive(false);
        // The rider appears one unit from the start position along its own up axis, so a tilted
        // start shifts the spawn sideways too.
        var (spawn, rotation) = (start.Transform.Position + start.Transform.Up, start.Transform.Rotation);
        if (Network.Instantiate(CHARACTER_PREFAB_NAME, spawn, rotation)?.GetComponent<Character>() is not { } rider)
        {
            Log.Error("playerGO failed to instantiate");
            return;
        }

        rider.InitLocalCharacter(playerIndex);
        var camera = TryLoadCamera(playerIndex);
        camera.Transform.TweenRotation(rotation, camFadeInDuration).SetEase(Ease.InOutQuad);
        camera.Transform.TweenPosition(spawn, camFadeInDuration).SetEase(Ease.InOutQuad)
            .OnComplete(() => OnCameraReady(playerIndex, rider, camera));
    }

    private void OnCharacterBuildStarted(Character rider) => buildingCharacters.Add(rider);

    private void OnCharacterBuildFinished(Character rider)
    {
        if (rider.view.Owner is not { } owner)
            return;

        // Empty pose slots and poses without an id are dropped, and the set keeps an id shared by
        // several riders only once.
        poseUrlidsToGet.UnionWith(AnimationPackOf(owner).poses.Values.Select(pose => pose?.urlid).OfType<string>());
        // True when no wait was ever started or the last one is done; a wait still running will
        // pick up this rider's ids as well.
        if (waitForCharactersToBuildCoroutine is not { IsDone: false })
            waitForCharactersToBuildCoroutine = StartCoroutine(FetchPosesOnceAllAreBuilt());
    }

    // Riders that are built together share one request for the poses of all their packs.
    private IEnumerator FetchPosesOnceAllAreBuilt()
    {
        yield return null;
        // A rider destroyed while building counts as finished, or it would hold up the poses of
        // all the others.
        yield return Wait.Until(() => buildingCharacters.TrueForAll(rider => !rider.IsAlive() || rider.IsBuilt));

        // The riders and ids are copied before the shared collections are cleared: the answer
        // needs this batch, while later builds gather for the next one.
        var riders = buildingCharacters.Distinct().ToArray();
        var request = new PoseInfoRequest([.. poseUrlidsToGet]);
        request.GetParameters = request.GetName = request.GetRigType = request.GetRigVersion = request.GetPoseData = true;
        buildingCharacters.Clear();
        poseUrlidsToGet.Clear();
        PoserAPI.LoadPoseInfoFromCacheOrDownload(request, _ =>
        {
            foreach (var rider in riders.Where(rider => rider.IsAlive()))
                rider.animationController.RefreshAnimPack();
            PoseUtilities.poseCache.Clear();
        });
    }
}
