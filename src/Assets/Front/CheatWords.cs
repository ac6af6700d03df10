/*
 * Builds the cheats console and the text field through which its words are entered. Create puts a
 * Cheater component on a scene object of its own and fills its cheatCodes from Words, the table
 * that pairs a code word with a handler of that same Cheater. Field is built apart from the
 * console: it makes a text box and a CheatsInput that holds it, and keeps no reference to the
 * Cheater. A new cheat therefore needs a handler on Cheater and a row in Words, and no change to
 * either public method.
 */
namespace Brimfrost.Assets;

/// <summary>The console and its code words. docs/cheats.md lists them for the players.</summary>
internal static class CheatWords
{
    /// <summary>
    /// Makes one console and registers its words. Nothing here looks for an existing console, so a
    /// second call would make a second Cheater with a full set of codes of its own.
    /// </summary>
    public static void Create()
    {
        // Add hands back the Cheater, not the scene object. The powder layer is given as a
        // function, so both TerrainTextures lookups wait until it is called; the Powder index must
        // by then be valid in All and in TileSizes alike.
        var console = new SceneObject(nameof(Cheater)).Add(new Cheater
        {
            powSnowMaterial = () => new TerrainLayer(
                TerrainTextures.All[TerrainTextures.Powder], TerrainTextures.TileSizes[TerrainTextures.Powder]),
        });
        // The table can be built only once the console exists, because its handlers are bound to
        // that instance. The row "fps60", for example, becomes a CheatCode whose handler calls
        // OnFrameRateChange(60) on this console.
        console.cheatCodes.AddRange(Words(console).Select(word => new CheatCode(word.Code, word.Handler)));
    }

    /// <summary>Where a code word can be typed in full and submitted with Enter.</summary>
    public static InputField Field()
    {
        var field = Ui.TextField("settings_cheat_hint", Icons.Key).Named("settings_cheat");
        // CheatsInput shares the scene object of the field that it reads, so the two live and go
        // together wherever the caller places the returned field.
        field.SceneObject.Add(new CheatsInput { field = field });
        return field;
    }

    // Letters and digits only, so that any keyboard can type them; a word is never a part of a longer one.
    private static (string Code, Action Handler)[] Words(Cheater c) =>
    [
        ("superspin", c.OnSuperSpin),
        ("moonwalk", c.OnLowGravity),
        ("unbreakable", c.OnDontCrash),
        ("switchturn", c.OnDrovanSwitchTurning),
        ("dontkickme", c.OnDontKickMe),
        ("stayput", c.OnStayPut),
        ("invisible", c.OnInvisibleCharacter),
        ("copyaudio", c.OnCopyAudioSources),
        ("pasteaudio", c.OnPasteAudioSources),
        ("silence", c.OnNoSounds),
        ("nospeedcap", c.OnNoSpeedCap),
        ("boosted", c.OnStartBoosted),
        ("aerials", c.OnAerialsTest),
        ("wizard", c.OnTolvo),
        ("trails", c.OnShowTrails),

        ("hideui", c.OnNoUI),
        ("oldschool", c.OnOldGraphics),
        ("isometric", c.OnIsometricMode),
        ("greenscreen", c.OnSolidSkyColor),
        ("lowquality", c.OnLowQualityMode),
        ("togglefog", c.OnToggleFog),
        ("fps30", () => c.OnFrameRateChange(30)),
        ("fps60", () => c.OnFrameRateChange(60)),
        ("fps120", () => c.OnFrameRateChange(120)),
        ("combinemeshes", c.OnCombineMeshes),
        ("atlas", c.OnToggleMeshCombiner),
        ("nonames", c.OnNoUsernames),
        ("onlyrails", c.OnOnlyRails),
        ("starrynight", c.OnStarryNight),
        ("powday", c.OnPowDay),

        ("publicroom", c.OnPublicRoomToggle),
        ("atmosphere", c.OnShowAtmosphereDropdown),
        ("defaultgrabs", c.OnShowDefaultGrabsInEditor),
        ("regions", c.OnShowLobbyRegionDropdown),
        ("allslots", c.OnShowAllPoseSlots),
        ("oldlevels", c.OnBluesCluesFix),
        ("forcesave", c.OnTempForceSave),
        ("mapoffset", c.OnMapOffset),
        ("mirror", c.OnMapMirror),
        ("grabparams", c.OnGrabSelectorParams),
        ("skypainter", c.OnSkypainter),
        ("roomsize", c.OnChangeMaxPlayers),
        ("multiboard", c.OnAllowMultiplayerSnowboard),
        ("customfeature", c.OnAddCustomFeatureObject),
        ("remoteobjects", c.OnRemoteFeatures),
        ("ownfeatures", c.OnShowOwnFeatures),
        ("multiselect", c.OnMultiSelect),
        ("grabeditor", c.OnTestGrabEditorInGame),

        ("scooter", c.OnScooterTest),
        ("replay", c.OnReplayTest),
        ("animpacks", c.OnTestAnimPackSelector),
        ("gearpacks", c.OnTestGearPackSelector),
        ("gearbeta", c.OnCustomizationBeta),
        ("handcam", c.OnZarnetCam),
        ("splitscreen", c.OnLocalMultiplayer),
        ("resetads", c.OnResetAdsShown),
        ("cleancache", c.OnCleanCache),
        ("unloadassets", c.OnUnloadUnusedAssets),
        ("cleanup", c.OnCleanupCharacters),
        ("pushstate", c.OnPushStateTest),
        ("leaveblock", c.OnTogglePreventBrowserLeavingTest),
        ("midroll", c.OnStartMidRollTest),
        ("adconditions", c.OnDebugAdsConditions),

        ("megamo", c.OnMegaMoCam),
        ("headcam", c.OnToggleGoProMode),
        ("camswitch", c.OnCameraSwitcher),
        ("freecam", c.OnCameraSteeze),
        ("livestream", c.OnLiveStream),
        ("dance", c.OnAutoDance),
        ("sunset", c.OnSunsetShoot),
        ("streamcontrols", c.OnStreamControls),
        ("drone", c.OnDroneTest),
        ("debuglog", c.OnDebug),
        ("clearlog", c.OnClearDebugger),
        ("perfpanel", c.OnPerformanceDebugging),
        ("blendshapes", c.OnBlendShapeTest),
        ("scoreboard", c.OnScoreBoard),
        ("maintenance", c.OnLevelMaintenance),
        ("recovery", c.OnRecoverLevel),
    ];
}
