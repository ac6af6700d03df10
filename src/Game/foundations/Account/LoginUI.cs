/*
 * Takes a name and password, hands them to Login and learns the outcome only through the
 * LoginSuccess and LoginError events, which it hears while enabled. Each opening resets the form
 * one frame later, shaped by whether the player came through a deep link.
 */
namespace Brimfrost.Game.Account;

/// <summary>The sign-in screen.</summary>
public sealed class LoginUI : Panel
{
    private const float WelcomeSeconds = 3;

    public InputField usernameField = null!;
    public InputField passwordField = null!;
    public Toggle rememberMe = null!;
    public Button loginBtn = null!;
    public Button cancelBtn = null!;
    public Button joinAsGuestBtn = null!;
    public Label signinLabel = null!;

    public static string GetSignInLabelKey(DeepLinkType deepLinkType) => deepLinkType switch
    {
        DeepLinkType.Room => "signin_label_room_deeplink",
        DeepLinkType.GearPack => "signin_label_gearpack_deeplink",
        _ => "signin_label",
    };

    /// <summary>
    /// With no deep link, cancel is shown and the name field is selected; with one, such as Room,
    /// the guest button replaces cancel and takes the selection. A link type without its own label
    /// still gets the guest button.
    /// </summary>
    public void ResetUI(DeepLinkType deepLinkType)
    {
        var followsLink = deepLinkType != DeepLinkType.None;
        signinLabel.SetTerm(GetSignInLabelKey(deepLinkType));
        cancelBtn.SetVisible(!followsLink);
        joinAsGuestBtn.SetVisible(followsLink);
        loginBtn.Interactable = true;
        usernameField.Text = passwordField.Text = "";
        rememberMe.IsOn = false;
        (followsLink ? joinAsGuestBtn : (Selectable)usernameField).Select();
    }

    /// <summary>
    /// The loading popup and the disabled button last until an outcome event arrives; an error
    /// enables the button again, while after a success it waits for the next ResetUI.
    /// </summary>
    public void Button_Login()
    {
        Popup.Loading();
        loginBtn.Interactable = false;
        Login.Instance.LoginFromUsernameAndPassword(usernameField.Text, passwordField.Text);
    }

    protected override void OnEnable()
    {
        EventBus.AddListener(FoundationEvents.LoginSuccess, OnLoginSuccess);
        EventBus.AddListener(FoundationEvents.LoginError, OnLoginError);
        EventBus.MarkAsPermanent(FoundationEvents.LoginError);
        var deepLinkType = DeepLinkController.Instance.CurrentDeepLinkType;
        this.ActionAfterFrames(1, () => ResetUI(deepLinkType));
    }

    protected override void OnDisable()
    {
        EventBus.RemoveListener(FoundationEvents.LoginSuccess, OnLoginSuccess);
        EventBus.RemoveListener(FoundationEvents.LoginError, OnLoginError);
    }

    /// <summary>
    /// Hears any sign-in that succeeds while the panel is enabled, an automatic one included.
    /// Remember can store the token here because Login installs the record before it broadcasts.
    /// </summary>
    private void OnLoginSuccess(LoginInfo account)
    {
        Popup.HideLoading();
        Popup.Text(
            Localization.Translate("welcome_user", ("USERNAME", account.username)), Localization.Translate("now_signed_in"))
            ?.AutoClose(WelcomeSeconds).ShowButton("ok");
        if (rememberMe.IsOn)
            Login.Instance.Remember();
    }

    private void OnLoginError(string error)
    {
        Popup.HideLoading();
        loginBtn.Interactable = true;
        Popup.Error(error);
    }
}
