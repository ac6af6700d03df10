/*
 * Collects the room's privacy and atmosphere settings and starts a ride on the chosen level. The
 * widgets' handlers store the choices in fields, which JoinOrCreateRoom reads when play is
 * pressed. Offline play takes the same path under a fixed room name, then loads the game scene
 * itself.
 */
namespace Brimfrost.Game;

// The settings of the room, and the start of the ride.
public sealed partial class LevelSelector
{
    private const string _atmosphereLocalizationPrefix = "atmosphere_";

    public Toggle publicRoomToggle = null!;
    public Dropdown atmosphereDropdown = null!;

    private string roomPwd = "";
    private RoomAtmosphere roomAtmosphere;

    /// <summary>The switch shows private only once there is a password, however the prompt ends.</summary>
    public void OnPublicRoomToggle(bool isOn)
    {
        if (isOn)
            return;
        // Goes back to public while the prompt is open; SetRoomPassword alone turns the switch to
        // private.
        publicRoomToggle.SetWithoutNotify(true);
        Popup.Translated("private_game_popup_title", "private_game_popup_description")?.ShowInputField(SetRoomPassword)
            .ShowButton("cancel");
    }

    public void SetRoomPassword(string pwd)
    {
        // An empty entry leaves an earlier password in force. After "abc" and then an empty entry,
        // "abc" stays and the switch shows private.
        if (pwd.Length == 0)
            Popup.Message("password_empty", "password_cannot_be_empty");
        else
            roomPwd = pwd;
        publicRoomToggle.SetWithoutNotify(roomPwd.Length == 0);
    }

    public void Dropdown_OnAtmosphereChange(int index) => roomAtmosphere = (RoomAtmosphere)index;

    public void OnPressPlayButton(LevelSelectorItem item)
    {
        if (!Network.OfflineMode)
        {
            JoinOrCreateRoom(NetworkManager.Instance.createRoomName, NetworkManager.Instance.createdRoomRegion, item);
            return;
        }
        JoinOrCreateRoom("Single player", RegionCode.none, item);
        // Set before the scene is loaded, since it names the level to load.
        LevelUtilities.urlIdToLoad = item.Urlid;
        SceneManager.LoadScene(BrimUtilities.GAME_SCENE_NAME);
    }

    public void JoinOrCreateRoom(string roomName, RegionCode region, LevelSelectorItem item)
    {
        // Names that differ only in case or accents share one identifier: "Café" and "cafe" both
        // give "CAFE". The name as typed goes along in the room info.
        var identifier = BrimUtilities.RemoveAccentsAndDiacritics(roomName).ToUpperInvariant();
        NetworkManager.Instance.JoinOrCreateRoom(identifier, new CreateRoomInfo
        {
            roomName = roomName,
            levelUrlid = item.Urlid,
            levelTitle = item.Title,
            levelUser = item.Username,
            chat = $"{identifier}:{region}",
            roomNameForModeration = roomName,
            roomCreatedBy = Network.LocalPlayer.Nickname,
            roomPwd = publicRoomToggle.IsOn ? "" : roomPwd,
            region = region,
            roomAtmosphere = roomAtmosphere,
        });
    }

    private void InitAtmosphereDropdown()
    {
        // The chosen index is cast straight to RoomAtmosphere, so the enum's values must run 0, 1,
        // 2 and so on without gaps for the options to match.
        atmosphereDropdown.Options =
            [.. Enum.GetNames<RoomAtmosphere>().Select(name => _atmosphereLocalizationPrefix + name.ToLowerInvariant())];
        atmosphereDropdown.Changed = Dropdown_OnAtmosphereChange;
    }

    private void ShowRoomSettings()
    {
        var isPremium = Site.Account.status >= Status.Premium;
        // Each newly shown level starts as public. A password entered earlier stays stored, but
        // JoinOrCreateRoom sends it only while the switch is off.
        publicRoomToggle.IsOn = true;
        publicRoomToggle.SetVisible((isPremium || Cheater.Instance.showPublicRoomToggle) && !Network.OfflineMode);
        atmosphereDropdown.SetVisible(isPremium || Cheater.Instance.showAtmosphereDropdown);
    }
}
