/*
 * Takes the player from a share link to the room, level or gear pack it names. Links arrive
 * through Init at launch or through Application.LinkOpened later, and both go to HandleDeepLink,
 * which parses them and starts the ProcessDeepLink coroutine. That coroutine first runs SignIn,
 * which leaves the menu hidden under a loading popup, and then branches on the link's type. The
 * room and gear pack branches must undo both, whether they succeed or fail.
 */
using System.Net;

namespace Brimfrost.Game;

/// <summary>Follows the link that the game was started with, once the player has signed in or chosen to stay a guest.</summary>
public sealed class DeepLinkController
{
    private const float PackWaitSeconds = 10;

    // A link that the desktop hands to the running game takes the same road as the one that started it.
    private DeepLinkController() => Application.LinkOpened += HandleDeepLink;

    /// <summary>
    /// Creating the instance subscribes to LinkOpened, so links are heard from then on.
    /// </summary>
    public static DeepLinkController Instance { get; } = new();

    /// <summary>Meanwhile the menu holds back its first screen.</summary>
    public bool IsProcessingDeeplink => CurrentDeepLinkType != DeepLinkType.None;

    public DeepLinkType CurrentDeepLinkType { get; set; }

    public void Init()
    {
        if (Application.LaunchUrl.Length > 0)
            HandleDeepLink(Application.LaunchUrl);
    }

    /// <summary>
    /// A link that DeepLink.Parse turns down is dropped here, before the menu is touched.
    /// </summary>
    public void HandleDeepLink(string url)
    {
        if (DeepLink.Parse(url) is { } link)
            StaticCoroutine.DoCoroutine(ProcessDeepLink(link));
    }

    private static IEnumerator SignIn()
    {
        var login = Login.Instance;
        yield return Wait.Until(() => UIManager.Instance != null);
        SetMenuVisible(false);
        // A stored token is tried first; the login panel opens only if that leaves the player
        // signed out.
        if (!login.LoggedIn && login.HasLoginToken())
        {
            login.AttemptAutoLogin();
            yield return Wait.Until(() => !login.IsAttemptingLogin);
        }

        if (!login.LoggedIn)
        {
            SetMenuVisible(true);
            UIManager.Instance?.ChangePanelToLogin();
            // A closed panel with no attempt running means the player has chosen, so whoever is
            // still signed out goes on as a guest. While there is no UIManager the comparison with
            // false fails and the wait goes on.
            yield return Wait.Until(() => !login.IsAttemptingLogin && UIManager.Instance?.HasLoginPanelOpen() == false);
        }

        SetMenuVisible(false);
        Popup.Loading();
        // Guests skip this wait.
        if (login.LoggedIn)
            yield return Wait.Until(() => WearsOwnPacks(login.GetLoginInfo()), PackWaitSeconds);
    }

    // A guest's packs are published from the start, so it is not enough that there are some.
    private static bool WearsOwnPacks(LoginInfo account) =>
        account.gearPacks.TryGetValue(account.currentRigType, out var gear)
        && account.animationPacks.TryGetValue(account.currentRigType, out var animations)
        && GearUtilities.GetGearPackInfo(Network.LocalPlayer)?.urlid == gear
        && PoseUtilities.GetAnimationPack(Network.LocalPlayer)?.urlid == animations;

    private static void JoinRoom(RegionCode region, string identifier) => MultiplayerAPI.FetchRoomInfo(region, identifier, room =>
    {
        Popup.HideLoading();
        if (room == null)
        {
            Popup.Error(Localization.Translate("error_join_or_create_room", ("ROOM_NAME_ID", DeepLink.Shown(identifier))));
            OpenMainMenu();
        }
        else if (room.HasPwd())
        {
            NetworkManager.Instance.ShowPrivateRoomPrompt(identifier, region, OnJoinRequested);
        }
        else
        {
            NetworkManager.Instance.AttemptJoin(identifier, region, error =>
            {
                if (error != null)
                    Log.Error($"Could not join room {identifier} in region {region} Error: {error} ");
                OnJoinRequested(error);
            });
        }
    });

    // A request that went out can still be refused, which must not leave the player before a hidden or empty menu.
    private static void OnJoinRequested(string? error)
    {
        // Null means that the request went out.
        if (error != null)
            Popup.HideLoading();
        OpenMainMenu();
        if (NetworkManager.IsErrorToShow(error))
            Popup.Error(error);
    }

    private static void OpenGearPack(string urlid)
    {
        // Set before the panel change, which is what brings the selector up.
        UIManager.Instance?.BlockGearpackSelectorInit();
        UIManager.Instance?.ChangePanelToGearPackSelector();
        var browser = UIManager.Instance?.GetPanelOfType(PanelType.GearPackSelector) as GearPackSelector;
        if (browser == null)
            Log.Error("Could not find GearPackSelector");
        GearAPI.GetGearPackInfo(new GearPackInfoRequest(urlid).Described(), pack =>
        {
            Popup.HideLoading();
            if (pack == null)
            {
                // The menu stays hidden until the popup runs OpenMainMenu.
                Popup.Error("Could not find gearpack at id " + DeepLink.Shown(urlid), OpenMainMenu);
                return;
            }
            SetMenuVisible(true);
            // Covers a selector that was not found and one destroyed while the request ran.
            if (browser.IsAlive())
            {
                browser.SetSelector(pack);
                browser.SelectFirstItem();
            }
            GearPackSelector.AnnounceOpened(pack);
        });
    }

    private static void OpenMainMenu()
    {
        SetMenuVisible(true);
        UIManager.Instance?.ChangePanelToMainMenu();
    }

    private static void SetMenuVisible(bool visible) => EventBus.Broadcast(FoundationEvents.SetMainMenuVisibility, visible);

    private IEnumerator ProcessDeepLink(DeepLink link)
    {
        // Set only while SignIn runs, so IsProcessingDeeplink turns false before the link is acted
        // on; the switch therefore reads link.Type.
        CurrentDeepLinkType = link.Type;
        yield return SignIn();
        CurrentDeepLinkType = DeepLinkType.None;

        switch (link.Type)
        {
            case DeepLinkType.Room:
                JoinRoom(RegionCodes.Parse(link.Id) ?? RegionCode.none, WebUtility.UrlDecode(link.Name).ToUpperInvariant());
                break;
            case DeepLinkType.Level:
                Log.Info($"Processing level deeplink for level {link.Name} at id {link.Id}");
                // Only the id picks the level; the name is just logged.
                GameControl.PlayOffline("single player - level via deeplink", link.Id);
                break;
            case DeepLinkType.GearPack:
                Log.Info($"Processing gearpack deeplink for gearpack {link.Name} at id {link.Id}");
                OpenGearPack(link.Id);
                break;
        }
    }
}
