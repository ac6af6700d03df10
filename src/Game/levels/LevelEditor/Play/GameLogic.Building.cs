/*
 * Takes a level from bytes to a ride in progress. LoadLevelFromBytes has the terrain built at once
 * and the objects over later frames, after which OnLevelBuilt loads the players and starts two
 * coroutines side by side, one planting trees and one finishing the load. FinishLoading watches
 * the static loading lists of CustomFeature and RemoteUtilities, removes leftover editing
 * components, hides the loading popup and merges meshes. Players are loaded without waiting for
 * either coroutine.
 */
namespace Brimfrost.Game;

public sealed partial class GameLogic
{
    private const int TreesPerBatch = 100;
    /// <summary>
    /// With 100 trees a batch, 1,000 trees take ten batches and about two seconds.
    /// </summary>
    private const float SecondsBetweenTreeBatches = 0.2f;

    /// <summary>Seconds to wait for downloads before the ride goes on without them.</summary>
    public float loadTimeoutDuration = 10;

    private static RoomAtmosphere Atmosphere => Network.Room.GetRoomAtmosphere();

    /// <summary>Builds the level, once in the life of the scene.</summary>
    public void LoadLevelFromBytes(byte[]? bytes)
    {
        if (bytes == null)
        {
            FailToLoad();
            return;
        }

        if (wasLevelLoadedCalled)
            return;

        wasLevelLoadedCalled = true;
        SetLoadingText("popup_building");
        // These lists are static and outlive the scene. An id left from an earlier level would
        // make its features wait for a build that no longer runs, and hold FinishLoading until the
        // timeout.
        CustomFeature.currentlyLoading.Clear();
        RemoteUtilities.currentlyLoading.Clear();
        LE_SaveLoad.LoadLevelDataFromByteArray(bytes, TERRAIN_LAYER, TERRAIN_TEXTURE_CONFIG, OnLevelBuilt);
        Network.IsMessageQueueRunning = true;

        // The terrain is built before the call above returns, so none here means that the bytes
        // were unreadable or held no terrain.
        if (Terrain.Active is not { } terrain)
        {
            Log.Error("terrain is null");
            FailToLoad();
            return;
        }

        // Replaces the size stored in the level, so the centring done by LoadTerrain has to be
        // repeated for the new size. Objects and trees are placed after this and meet the final
        // terrain.
        terrain.Data.Size = TerrainSize;
        terrain.Transform.Position = TerrainSize * new Vector3(-0.5f, 0, -0.5f);
    }

    public void LoadRemoteSkybox(string name) =>
        StartCoroutine(RemoteUtilities.FetchGameobject("level/skybox/{version}/{platform}/" + name, UseSkybox));

    private static void UseSkybox(SceneObject? fetched)
    {
        // A failed download leaves the current skybox in place.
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
            // The last batch is cut to what remains: 250 trees go in as 100, 100 and 50, and the
            // returned 250 ends the loop.
            next = LE_SaveLoad.LoadTrees(trees, terrain, next, Math.Min(TreesPerBatch, trees.m_numTrees - next));
            yield return Wait.Seconds(SecondsBetweenTreeBatches);
        }
    }

    private static void ShowLevelInfo()
    {
        if (!CurrentLevel.IsFromEditor && CurrentLevel.levelInfo is { createdBy.Length: > 0 } level)
            Popup.Info(level.title ?? "", Localization.Translate("level_info_created_by", ("CREATED_BY", level.createdBy)), 4);
    }

    private void OnLevelBuilt(LE_SaveLoadData? data)
    {
        // Without data there is no terrain either, and the lack of a terrain has been reported already.
        if (data == null || Terrain.Active is not { } terrain)
            return;
        if (SceneManager.FindComponent<PlayerStartPosition>() is not { } start)
        {
            Log.Error("Could not find player start position");
            FailToLoad();
            return;
        }

        // Reaches only the objects listed in the result. Placeholders for failed downloads and the
        // pieces of custom features are not among them and are left to FinishLoading.
        LE_SaveLoad.DisableLevelEditing(data);
        StartCoroutine(PlantTrees(LE_SaveLoad.treeInformation, terrain));
        StartCoroutine(FinishLoading());
        for (var player = 0; player < NumLocalPlayers; player++)
            LoadPlayer(player, start);
        _atmosphereHandler.SetAtmosphere(Atmosphere);
        OnLevelLoadInGameComplete?.Invoke();
        ShowLevelInfo();
        GameUI.Instance?.SetMainCanvasVisibility(true);
    }

    private void OnSkyDomeReady(SkyDome dome) => _atmosphereHandler.SetAtmosphere(dome, Atmosphere);

    private IEnumerator FinishLoading()
    {
        static bool IsAllLoaded() => CustomFeature.currentlyLoading.Count + RemoteUtilities.currentlyLoading.Count == 0;

        // Features enter their ids in the loading list from Start, so a check made right away
        // could find it empty too early.
        yield return null;
        SetLoadingText("popup_remote_items");
        // Ends when both lists are empty or the time is up, so a download that hangs delays the
        // ride but cannot block it.
        yield return Wait.Until(IsAllLoaded, loadTimeoutDuration);
        if (!IsAllLoaded())
            Log.Info("Load timeout occured. Force complete loading");
        yield return null;

        // Comes after the wait because features built meanwhile have brought in pieces with
        // level-object components of their own.
        foreach (var leftover in SceneManager.FindComponents<LE_Object>())
            leftover.Destroy();
        // These four delays all end within the two-second wait below, so the last text is set
        // before the popup is hidden.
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
