namespace Brimfrost.Game;

public sealed partial class GameLogic
{
    private const int TreesPerBatch = 100;
    private const float SecondsBetweenTreeBatches = 0.2f;

    /// <summary>Seconds to wait for downloads before the ride goes on without them.</summary>
    public float loadTimeoutDuration = 10;

    private static RoomAtmosphere Atmosphere => Network.Room.GetRoomAtmosphere();

    /// <summary>Builds the level, once in the life of the scene.</summary>
    public void LoadLevelFromBytes(byte[]? bytes) => StartCoroutine(BuildLevel(bytes));

    /// <summary>Ends when the level is built and the remote items are in, or have been given up.</summary>
    private IEnumerator BuildLevel(byte[]? bytes)
    {
        if (bytes == null)
        {
            FailToLoad();
            yield break;
        }

        if (wasLevelLoadedCalled)
            yield break;

        wasLevelLoadedCalled = true;
        SetLoadingText("popup_building");
        CustomFeature.currentlyLoading.Clear();
        RemoteUtilities.currentlyLoading.Clear();
        LE_SaveLoadData? data = null;
        var reading = LE_SaveLoad.LoadLevelDataFromByteArray(bytes, TERRAIN_LAYER, TERRAIN_TEXTURE_CONFIG, built => data = built);
        Network.IsMessageQueueRunning = true;

        if (Terrain.Active is not { } terrain)
        {
            Log.Error("terrain is null");
            FailToLoad();
            yield break;
        }

        terrain.Data.Size = TerrainSize;
        terrain.Transform.Position = TerrainSize * new Vector3(-0.5f, 0, -0.5f);
        yield return reading;
        if (OnLevelBuilt(data))
            yield return FinishLoading();
    }

    public void LoadRemoteSkybox(string name) =>
        StartCoroutine(RemoteUtilities.FetchGameobject("level/skybox/{version}/{platform}/" + name, UseSkybox));

    private static void UseSkybox(SceneObject? fetched)
    {
        if (fetched == null)
            return;

        var renderer = fetched.GetComponent<Renderer>();
        if (renderer?.Material is not { } skybox)
        {
            Log.Error(renderer == null ? "Failed to fetch renderer" : "No material on renderer");
            return;
        }

        RenderSettings.Skybox = skybox;
        if (fetched.GetComponent<SkyboxInfo>() is { } info)
            (skybox.Color, RenderSettings.AmbientLight, RenderSettings.FogColor) =
                (info.skyboxTint, info.ambientLightColor, info.fogColor);
    }

    private static IEnumerator PlantTrees(TreeInformation trees, Terrain terrain)
    {
        if (trees.m_numTrees > 0)
            SetLoadingText("popup_loading_trees");
        for (var next = 0; next < trees.m_numTrees;)
        {
            next = LE_SaveLoad.LoadTrees(trees, terrain, next, Math.Min(TreesPerBatch, trees.m_numTrees - next));
            yield return Wait.Seconds(SecondsBetweenTreeBatches);
        }
    }

    private static void ShowLevelInfo()
    {
        if (!CurrentLevel.IsFromEditor && CurrentLevel.levelInfo is { createdBy.Length: > 0 } level)
            Popup.Info(level.title ?? "", Localization.Translate("level_info_created_by", ("CREATED_BY", level.createdBy)), 4);
    }

    /// <returns>Whether the level stands, and its remote items are to be waited for.</returns>
    private bool OnLevelBuilt(LE_SaveLoadData? data)
    {
        // Without data there is no terrain either, and the lack of a terrain has been reported already.
        if (data == null || Terrain.Active is not { } terrain)
            return false;
        if (SceneManager.FindComponent<PlayerStartPosition>() is not { } start)
        {
            Log.Error("Could not find player start position");
            FailToLoad();
            return false;
        }

        LE_SaveLoad.DisableLevelEditing(data);
        StartCoroutine(PlantTrees(LE_SaveLoad.treeInformation, terrain));
        for (var player = 0; player < NumLocalPlayers; player++)
            LoadPlayer(player, start);
        _atmosphereHandler.SetAtmosphere(Atmosphere);
        OnLevelLoadInGameComplete?.Invoke();
        ShowLevelInfo();
        GameUI.Instance?.SetMainCanvasVisibility(true);
        return true;
    }

    private void OnSkyDomeReady(SkyDome dome) => _atmosphereHandler.SetAtmosphere(dome, Atmosphere);

    /// <summary>The custom features and the downloads that are still under way, the riders' gear among them.</summary>
    private static Coroutine[] RemoteItemsInFlight() =>
        [.. CustomFeature.currentlyLoading.Values.Concat(RemoteUtilities.currentlyLoading.Values).Where(task => !task.IsDone)];

    /// <param name="deadline">Unscaled seconds, after which the ride goes on without what is still on its way.</param>
    internal static IEnumerator AwaitRemoteItems(double deadline)
    {
        // What is awaited starts more: a feature's pieces, a rider's gear. So the tasks are taken again until none is left.
        for (var loading = RemoteItemsInFlight(); loading.Length > 0; loading = RemoteItemsInFlight())
        {
            if (Time.UnscaledNow >= deadline)
            {
                Log.Info("Load timeout occured. Force complete loading");
                yield break;
            }

            yield return Wait.Until(() => loading.All(task => task.IsDone), (float)(deadline - Time.UnscaledNow));
        }
    }

    private IEnumerator FinishLoading()
    {
        yield return null;
        SetLoadingText("popup_remote_items");
        yield return AwaitRemoteItems(Time.UnscaledNow + loadTimeoutDuration);
        yield return null;

        foreach (var leftover in SceneManager.FindComponents<LE_Object>())
            leftover.Destroy();
        this.ActionAfterDelay(0.5f, () => SetLoadingText("popup_cleanup"));
        this.ActionAfterDelay(0.6f, Application.ReleaseUnusedMemory);
        this.ActionAfterDelay(1.1f, () => SetLoadingText("popup_reticulating_splines"));
        this.ActionAfterDelay(1.5f, () => SetLoadingText("popup_combining"));
        yield return Wait.Seconds(2);

        Popup.HideLoading();
        Log.Info("Combining the level's meshes");

        // A feature that outlasted the wait is still here, and will merge its own pieces.
        yield return _meshCombiner.Combine(
            StaticRenderers.Below(featuresContainer).Where(renderer => renderer.GetComponentInParent<CustomFeature>() == null));
        Log.Info("Combined the level's meshes");

        // The flight in has left some 50 MB of freed memory behind. No collection this time: the player is riding.
        Host.Renderer?.ReleaseUnusedMemory();
    }
}
