using System.Globalization;

namespace Brimfrost.Game.Account;

/// <summary>The one account session of the process: a guest until a sign-in succeeds.</summary>
public sealed partial class Login : Component
{
    // Keys of the encrypted settings, filled when the player asks to be remembered.
    private const string TokenKey = "brimToken", UidKey = "brimUid", SiteKey = "brimSite";

    private const string GuestNameKey = "tempUserName";
    private const int GuestSuffixLength = 5;

    private static Login? instance;

    private LoginInfo? _loginInfo;
    private bool secureSettingsOpen;

    public static Login Instance => instance.IsAlive() ? instance : instance = Persistent.Create<Login>("Account.Login");

    /// <summary>Null unless signed in.</summary>
    public APIKey? apiKey { get; private set; }

    /// <summary>The name that the player has while not signed in.</summary>
    public string tempUserName { get; private set; } = "";

    public bool LoggedIn => GetLoginInfo() is { username.Length: > 0, uid: > 0 };

    public bool IsModerator => GetLoginInfo().status > Status.Premium;

    public bool IsStaff => GetLoginInfo().status > Status.Moderator;

    /// <summary>Empty for the game's own server, whose port changes with every start.</summary>
    private static string SiteName => string.IsNullOrEmpty(Application.Configuration("Site")) ? "" : URL.website;

    public static void GetPlayerStatus(string username, Action<Status> callback) =>
        Site.Start(Site.Post(URL.getPlayerStatus, new WebForm().AddField(SiteFields.Username, username), reply =>
            callback(int.TryParse(reply, CultureInfo.InvariantCulture, out int status) ? (Status)status : Status.None)));

    public LoginInfo GetLoginInfo() => _loginInfo ??= new LoginInfo();

    public RigType GetCurrentRigType() => GetLoginInfo().currentRigType;

    /// <summary>A token that another site gave does not count: this one could use it there.</summary>
    public bool HasLoginToken()
    {
        TryOpenSecureSettings();
        return StoredSettings.Encrypted.HasKey(TokenKey) && StoredSettings.Encrypted.GetString(SiteKey, SiteName) == SiteName;
    }

    /// <summary>Stores the session's token, with which the next start signs in by itself.</summary>
    public void Remember()
    {
        TryOpenSecureSettings();
        StoredSettings.Encrypted.SetString(TokenKey, GetLoginInfo().token);
        StoredSettings.Encrypted.SetString(SiteKey, SiteName);
        StoredSettings.Encrypted.SetString(UidKey, GetLoginInfo().uid.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Ends the session here at once, and the token on the site when the site answers.</summary>
    public void Logout()
    {
        if (!LoggedIn)
            return;

        Site.Start(Site.Post(URL.logout, new WebForm().AddField(SiteFields.Token, GetLoginInfo().token), _ => { }));
        _loginInfo = new LoginInfo();
        apiKey = null;
        TryOpenSecureSettings();
        foreach (string key in new[] { UidKey, TokenKey, SiteKey })
            StoredSettings.Encrypted.DeleteKey(key);
        Network.LocalPlayer.Nickname = tempUserName;
        Network.LocalPlayer.SetStatus(Status.None);
        EventBus.Broadcast(FoundationEvents.Logout);
        SceneManager.LoadScene(BrimUtilities.MENU_SCENE_NAME);
    }

    public void OnGuestSignedIn(string tempUserName) => StartCoroutine(DoOnGuestSignedIn(tempUserName));

    /// <summary>
    /// The password and the salt only keep the file from being read at a glance; a deployment may set its own.
    /// </summary>
    public void TryOpenSecureSettings()
    {
        if (secureSettingsOpen)
            return;

        secureSettingsOpen = true;
        StoredSettings.OpenEncrypted(
            Application.Configuration("SettingsPassword") ?? "", Application.Configuration("SettingsSalt") ?? "");
    }

    protected override void Start() => this.ActionAfterFrames(1, () =>
    {
        TryOpenSecureSettings();

        // An earlier scheme remembered the name and the password themselves.
        StoredSettings.Encrypted.DeleteKey("brimU");
        StoredSettings.Encrypted.DeleteKey("brimP");
        SetTempUsername();
        AttemptAutoLogin();
    });

    private static IEnumerator DoOnGuestSignedIn(string name) =>
        Site.Post(URL.onGuestLogin, new WebForm().AddField("tempName", name), _ => { });

    private void SetTempUsername()
    {
        tempUserName = GetLoginInfo().username;
        if (string.IsNullOrEmpty(tempUserName))
        {
            if (!StoredSettings.HasKey(GuestNameKey))
                StoredSettings.SetString(GuestNameKey, "Guest_" + BrimUtilities.CreateUniqueString(GuestSuffixLength));
            tempUserName = StoredSettings.GetString(GuestNameKey);
            OnGuestSignedIn(tempUserName);
        }

        Network.LocalPlayer.Nickname = tempUserName;
    }
}
