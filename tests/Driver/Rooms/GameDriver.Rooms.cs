using Brimfrost.Assets;

namespace Brimfrost.Driver;

public sealed partial class GameDriver
{
    /// <summary>The rider of another player, once it is dressed.</summary>
    public Character RiderOf(string name)
    {
        Until(() => Character.GetCharacterFromUsername(name) is { IsBuilt: true }, 120, $"the rider of {name}");
        return Character.GetCharacterFromUsername(name)!;
    }

    /// <summary>From the main menu. The clock is the wall's from here on.</summary>
    public void OpenLobby()
    {
        RealTime = true;
        Click("play");
        Click("menu_online");
        WaitFor("lobby_title");
    }

    /// <summary>Selects a room in the lobby, which is opened first if need be, and presses Play.</summary>
    public void PlayRoom(string displayName)
    {
        if (!Sees("lobby_title")) OpenLobby();
        Click(displayName);
        Click("lobby_play");
    }

    /// <summary>Enters a room as the level browser does, on the first level unless another is given.</summary>
    public void EnterRoom(string name, string? password = null, RegionCode region = RegionCode.us, AuthoredLevel? level = null)
    {
        Until(() => Network.LocalPlayer.Properties.ContainsKey(PropertyKeys.Animations) && Network.LocalPlayer.Nickname != "");
        RealTime = true;
        NetworkManager.Instance.JoinOrCreateRoom(name.ToUpperInvariant(), new CreateRoomInfo
        {
            levelUrlid = (level ?? StarterLevels.FirstTracks).Urlid,
            levelTitle = "A starter level",
            levelUser = "Brimfrost",
            roomNameForModeration = name,
            roomPwd = password,
            region = region,
        });
        WaitToRideOnline();
    }

    public void WaitToRideOnline() => Until(
        () => Network.InRoom && !Network.OfflineMode && Character.Mine is { IsBuilt: true, EditorCharacter: false } rider
            && NetworkView.All.Contains(rider.view) && Camera.Main?.GetComponent<SmoothFollow>()?.camTracker != null
            && Vellum_PopupManager.Instance?.Popups.Any(IsInTheWay) == false,
        120, "a ride in an online room");

    /// <summary>Types a line into the shown channel, as a player does: Enter, the text, Enter.</summary>
    public void Say(string text)
    {
        Until(() => ChatUI.Instance?.MainDock.MessageInputField.Interactable == true);
        if (!Focus.IsTyping) Tap(Key.Enter);
        Until(() => Focus.IsTyping);
        Type(text);
        Tap(Key.Enter);
    }

    /// <summary>Opens the in-game menu's page of players, and selects one.</summary>
    public void SelectPlayer(string name)
    {
        if (!Sees("players_tab")) Click("Menu");
        WaitFor("players_tab");
        if (CanUse("players_tab")) Click("players_tab");
        Click(Find<Button>(name));
    }

    /// <summary>
    /// Puts a player without a game into a room, which is created if need be. Nobody services it but the caller.
    /// </summary>
    public SimulatedPlayer Simulate(
        string guestName, string room, RoomOptions options, string region = "us", PropertyTable? properties = null)
    {
        var player = new SimulatedPlayer(new SiteVisitor(new Uri(URL.website), guestName));
        foreach (var (key, value) in properties ?? []) player.Rooms.LocalPlayer.SetProperty(key, value);
        RealTime = true;
        player.Rooms.Connect(player.Site.GetAccess(), NetworkManager.GameVersion, region);
        Until(() => Serviced().IsConnectedAndReady);
        player.Rooms.JoinOrCreateRoom(room, options);
        Until(() => Serviced().Room != null);
        return player;

        RoomClient Serviced()
        {
            player.Service();
            return player.Rooms;
        }
    }

    private static bool IsInTheWay(Vellum_Popup popup) => popup.IsShown && popup is not Vellum_PopupInfo;
}
