/*
 * Holds developer switches as fields of the cheat object and tells the player their new state in a
 * popup or notice. Some methods flip their flag at each call, while others set it once and have no
 * way back here. A few also reach into what is already open, by activating a hidden object or
 * broadcasting an event, so that the change shows without a reload. The player limit is the
 * exception: it is typed in and checked before it is stored.
 */
namespace Brimfrost.Game;

// The cheats that switch a developer flag for the screens that read it, and say so.
public sealed partial class Cheater
{
    /// <summary>
    /// Both bounds are allowed values, and the error text quotes them, so a change here carries
    /// through to the check and the message.
    /// </summary>
    public const int LeastPlayers = 2;
    public const int MostPlayers = 20;

    public void OnPublicRoomToggle()
    {
        showPublicRoomToggle = !showPublicRoomToggle;
        // The search covers inactive objects because the toggle is hidden until now; when the
        // scene has none, just the flag changes.
        if (showPublicRoomToggle)
            BrimUtilities.FindIncludeInactive("publicRoomToggle")?.SetActive(true);
        Popup.Info("Show public room toggle",
            "Public room toggle " + Will(showPublicRoomToggle) + " be shown in the level selector.", 2);
    }

    public void OnShowAtmosphereDropdown()
    {
        showAtmosphereDropdown = !showAtmosphereDropdown;
        Popup.Info("Show atmosphere dropdown",
            "Atmosphere dropdown " + Will(showAtmosphereDropdown) + " be shown in the level selector", 2);
    }

    public void OnShowDefaultGrabsInEditor()
    {
        defaultPosesSelectableInGrabEditor = !defaultPosesSelectableInGrabEditor;
        Popup.Info("Show default grabs",
            "Default grabs " + Will(defaultPosesSelectableInGrabEditor) + " be shown in grab editor.", 2);
    }

    public void OnShowLobbyRegionDropdown()
    {
        showLobbyRegionDropdown = !showLobbyRegionDropdown;
        Popup.Info("Lobby region dropdown", (showLobbyRegionDropdown ? "Show" : "Don't show") + " lobby region dropdown.", 2);
    }

    public void OnShowAllPoseSlots()
    {
        Said("Show all pose slots");
        // Set rather than flipped, so calling it again leaves the slots shown.
        showAllPoseSlots = true;
    }

    public void OnBluesCluesFix()
    {
        bluesBluesFix = true;
        Popup.Info("Temporary fix for Blues Clues", "This will only allow loading for the local player and won't work in multiplayer.", 2);
    }

    /// <summary>Signed uploads then carry the maintenance key, which only a build that has one can send.</summary>
    public void OnTempForceSave()
    {
        // The key is looked for just when switching on, so force save can be switched off even if
        // no key is set.
        if (!tempForceSave && string.IsNullOrEmpty(Application.Configuration(AuthForm.MaintenanceKeySetting)))
        {
            Popup.Info("Temp force save", "No maintenance key is set, so force save stays off.", 2);
            return;
        }

        tempForceSave = !tempForceSave;
        Popup.Text("Temp force save", "force save " + OnOff(tempForceSave))?.AutoClose(2);
    }

    public void OnMapOffset()
    {
        isMapOffset = !isMapOffset;
        if (isMapOffset)
        {
            Popup.Text("Map offset ON", "Option to set the map offset when opening a level")?.ShowButton("ok");
            return;
        }

        // Clears the offsets along with the flag, so that switching on again starts from 0, 0 and
        // not from the last values tried.
        mapOffsetTestX = mapOffsetTestY = 0;
        Popup.Text("Map offset OFF", "Map offset turned off. Maps will open normally")?.ShowButton("ok");
    }

    public void OnMapMirror()
    {
        isMapMirror = !isMapMirror;
        if (isMapMirror) Popup.Text("Map mirror ON", "Levels will load mirrored in single player")?.ShowButton("ok");
        else Popup.Text("Map mirror OFF", "Map mirror turned off, levels will load normally")?.ShowButton("ok");
    }

    public void OnGrabSelectorParams()
    {
        showGrabSelectorParams = true;
        // Stored as well as set in the field, so the choice is written to the settings; the
        // broadcast then tells listeners that are already open.
        StoredSettings.SetInt("showGrabSelectorParams", 1);
        EventBus.Broadcast(EditorEvents.ShowGrabSelectorParamsPanel, true);
        Popup.Text("Parameters test", "Grab selector will show a 'parameters' button for grab slots in anim pack.")?.ShowButton("ok");
    }

    public void OnSkypainter()
    {
        skypainterTest = true;
        // The button may be inactive, hence the search that includes such objects; the tab is
        // selected just in the level editor.
        BrimUtilities.FindIncludeInactive("RightNav_SkyBtn")?.SetActive(true);
        if (GameControl.IsInLevelEditor)
            EventBus.Broadcast(FoundationEvents.SelectTab, 2);
        Popup.Info("Sky painter",
            "Create a skybox from the gear editor. Select 'Skydome' from the list. Add skydome id to field in level editor.", 2);
    }

    public void OnChangeMaxPlayers()
    {
        Popup.Text("Change max players", "Enter a new max player amount")?.ShowInputField(text =>
        {
            // "8" is taken. "21" parses but fails the range, while "300", "-1" and empty text fail
            // to parse as a byte; these end in the error popup and keep the former limit.
            if (byte.TryParse(text.Trim(), out var count) && count is >= LeastPlayers and <= MostPlayers)
            {
                maxPlayers = count;
                Popup.Info("New max players set", $"Max players for multiplayer room now {count}", 2);
            }
            else
            {
                Popup.Text("Error", $"You must enter a number between {LeastPlayers} and {MostPlayers}")?.ShowButton("ok");
            }
        });
    }

    /// <summary>
    /// Changes no state; the word merely answers with a popup.
    /// </summary>
    public void OnAllowMultiplayerSnowboard() => Popup.Info("Multiplayer snowboard", "No need for this cheat anymore :)", 2);

    private static string Will(bool on) => on ? "will" : "will not";
}
