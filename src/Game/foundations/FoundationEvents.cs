namespace Brimfrost.Game;

/// <summary>
/// The bus events of the account and the menu kit. A key sits in the folder of its broadcaster, or lower when a lower folder
/// hears it, so that no listener reaches up for it.
/// </summary>
public static class FoundationEvents
{
    /// <summary>True at the start, false at the end of a sign-in with a remembered token.</summary>
    public static readonly BusEvent<bool> AutoLogin = new("OnAutoLogin");

    /// <summary>After every successful sign-in.</summary>
    public static readonly BusEvent<LoginInfo> LoginSuccess = new("OnLoginSuccess");

    /// <summary>The text to show after a failed password sign-in, or a sign-in that did not reach the site.</summary>
    public static readonly BusEvent<string> LoginError = new("OnLoginError");

    /// <summary>After sign-out, before the menu scene reloads.</summary>
    public static readonly BusEvent Logout = new("OnLogout");

    public static readonly BusEvent RegisterSuccess = new("OnRegisterSuccess");

    /// <summary>A popup and whether it is being shown, at every show and hide.</summary>
    public static readonly BusEvent<Vellum_Popup, bool> TogglePopup = new("OnTogglePopup");

    /// <summary>The panel being switched to, before it is shown.</summary>
    public static readonly BusEvent<PanelType> ChangeMenuPanel = new("OnChangeMenuPanel");

    /// <summary>Shows or hides the main menu.</summary>
    public static readonly BusEvent<bool> SetMainMenuVisibility = new("OnSetMainMenuVisibility");

    /// <summary>Selects the tab with this index in every running tab box.</summary>
    public static readonly BusEvent<int> SelectTab = new("OnSelectTab");

    /// <summary>
    /// Whether leaving now would lose work: at every menu switch and every scene load. It is offered to a browser that hosts the
    /// game, so nothing in the game hears it.
    /// </summary>
    public static readonly BusEvent<bool> PreventBrowserLeaving = new("OnPreventBrowserLeaving");

    /// <summary>
    /// A state and a path for a hosting browser's history, as a ride or a room starts or ends. Nothing in the game hears it.
    /// </summary>
    public static readonly BusEvent<string, string> PushState = new("OnPushState");

    /// <summary>The index of every tab selection, which the wardrobe's gear browser hears.</summary>
    public static readonly BusEvent<int> SwitchTab = new("OnSwitchTab");
}
