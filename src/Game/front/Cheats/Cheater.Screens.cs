/*
 * Handlers that open a test screen, switch on an interface object, or call a service of the menu,
 * the caches or the room. Where a screen works only in some places, the handler checks that first,
 * and otherwise shows an error and changes nothing. Some popups carry the real work in a button's
 * callback, so it runs later or not at all. Objects looked up by name or type may be missing, and
 * the work on them is then left out.
 */
namespace Brimfrost.Game;

// The cheats that open test screens, or reach the menu's and the room's services.
public sealed partial class Cheater
{
    public void OnScooterTest()
    {
        if (GameControl.IsInGame)
        {
            Popup.Text("Cheat error",
                    "The scooter cheat can only be activated while outside of a game. Please go back to the main menu and try again.")
                ?.ShowButton("ok");
            return;
        }

        // The rig is set before it is announced, and a running menu is set up again last. No gear
        // or animation pack goes with the rig.
        PoserAPI.SetCurrentRigTypeWithPacks(RigType.Scooter, gearPack: null, animPack: null);
        EventBus.Broadcast(RiderEvents.RigTypeChanged, RigType.Scooter);
        if (SceneManager.FindComponent<MainMenu>() is { IsRunning: true } menu)
            menu.Init();
        Popup.Info("Scooter test", "", 2);
    }

    public void OnReplayTest()
    {
        if (!GameControl.IsInGame)
        {
            Popup.Text("Error", "Replay tester only works in single player.")?.ShowButton("ok");
            return;
        }

        // The tester is asked for only when ok is pressed.
        Popup.Text("Replay System test", "Experimental replay system. Let me know what you think ;)")
            ?.ShowButton("ok", () => EventBus.Broadcast(MultiplayerEvents.ShowReplayTester));
    }

    public void OnTestAnimPackSelector()
    {
        if (Network.OfflineMode)
            BrimUtilities.FindIncludeInactive("AnimPackSelector")?.SetActive(true);
        else
            Popup.Text("Error", "You must be in single player mode to test the anim pack selector.")?.ShowButton("ok");
    }

    public void OnTestGearPackSelector()
    {
        // The order matters: the menu must be matched before it is asked for the panel. Past the
        // return it is known to exist, so the button below can hold its method.
        if (!GameControl.IsInMainMenu || UIManager.Instance is not { } menu || !menu.HasPanel(PanelType.GearPackSelector))
        {
            Popup.Text("Error", "You must be in the main menu to test the gear pack selector.")?.ShowButton("ok");
            return;
        }

        Popup.Text("EXPERIMENTAL Gearpack selector",
                "The gearpack selector is still in development. There have been cases where player's own gearpacks were overwritten. If you notice any bugs please notify us about them :)")
            ?.ShowButton("ok", menu.ChangePanelToGearPackSelector);
    }

    /// <summary>The grab editor over the ride, posing a copy of the player's rider.</summary>
    public void OnTestGrabEditorInGame() => GameUI.Instance?.Cheat_ShowGrabEditor();

    /// <summary>
    /// The gear changes only on yes; the no button has no callback.
    /// </summary>
    public void OnZarnetCam() => Popup.Text("Zarnet's camera", "This will replace your poles with a camera.")
        ?.ShowButton("yes", PutOnHandCamera).ShowButton("no");

    public void OnCustomizationBeta()
    {
        // The notice comes before the lookups, so it shows even if neither object is found.
        Said("Customization Beta activated");
        BrimUtilities.FindIncludeInactive("Create gear")?.SetActive(true);
        BrimUtilities.FindIncludeInactive("Change gear")?.SetActive(true);
    }

    public void OnLocalMultiplayer()
    {
        if (BrimUtilities.FindIncludeInactive("Multiplayer - Local") is { } button)
            button.SetActive(true);
        else
            Log.Info("Could not find local multiplayer button.");
    }

    public void OnResetAdsShown()
    {
        Said("Reset last shown ad.");
        SceneManager.FindComponent<MobileAdsManager>()?.ResetLastShownAd();
    }

    public void OnCleanCache()
    {
        Log.Info("Cleaning cache. Deleting all assetbundle and procedural material content that has been cached by the current application.");
        RemoteUtilities.brokenPaths.Clear();
        ObjectPool.Instance.ClearAll();
        Notice("Cache cleaned");
    }

    public void OnUnloadUnusedAssets()
    {
        Log.Info("OnUnloadUnusedAssets");
        Application.ReleaseUnusedMemory();
        Notice("Unused assets unloaded");
    }

    /// <summary>
    /// Only a moderator's request to take the room over is granted by the room server; a master already in charge cleans up
    /// at once.
    /// </summary>
    public void OnCleanupCharacters()
    {
        Said("Cleanup characters. Set this player as master.");
        // Set before the room is looked at, so it is already true when the change of master is
        // handled, and it stays true when there is no room.
        isWaitingForCleanup = true;
        if (Network.Room is not { } room)
            return;
        // A master calls the handler by hand, with itself as the new master. Outside the game
        // scene PlaySession is null and the call is skipped.
        if (Network.IsMasterClient) PlaySession?.OnMasterClientSwitched(Network.LocalPlayer);
        else room.RequestMaster();
    }

    /// <summary>Into the player's own published pack, which is saved again; a guest has none to change.</summary>
    private static void PutOnHandCamera()
    {
        var pack = GearUtilities.GetGearPackInfo(Network.LocalPlayer);
        // Three things must hold: a login, a pack with a gear config, and an id on that pack. A
        // null pack fails the pattern, so past the return both pack and outfit are set.
        if (!Login.Instance.LoggedIn || pack is not { gearConfig: { } outfit } || string.IsNullOrEmpty(pack.urlid))
        {
            Popup.Info("Zarnet's camera", "Sign in and wear a gear pack of your own first.", 2);
            return;
        }

        // Changes the pack in memory. The save below is given that same pack, so the item has to
        // be added first.
        outfit.Add("", "zarnetcam", GearCategory.Poles);
        GearAPI.SaveGearPackInfo(pack, saved =>
        {
            // The local player's pack info is set only after a successful save; a failed one leads
            // to the notice alone.
            if (saved)
                GearUtilities.SetGearPackInfo(Network.LocalPlayer, pack);
            Popup.Info("Zarnet's camera", saved ? "Your poles are a camera now." : "The gear pack could not be saved.", 2);
        });
    }
}
