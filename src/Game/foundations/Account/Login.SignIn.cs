/*
 * Signs the player in by token or by name and password, one request at a time. Both ways meet in
 * Post, which stops the request before it and starts DoLogin; that installs the record, broadcasts
 * the outcome and then calls the caller's completion. An automatic sign-in also spans the
 * connection check before its request, so it has its own flag and turn count, and a sign-in the
 * player starts ends it first.
 */
namespace Brimfrost.Game.Account;

public sealed partial class Login
{
    private const int loginVersion = 2;

    private Coroutine? loginCoroutine;
    private Coroutine? autoLoginRequest;
    private bool inAutoLogin;

    /// <summary>Counts automatic sign-ins that began or ended, so that a late answer to an ended one is ignored.</summary>
    private int autoLoginTurn;

    public bool InAutoLogin
    {
        get => inAutoLogin;
        private set
        {
            inAutoLogin = value;
            autoLoginTurn++;
            EventBus.Broadcast(FoundationEvents.AutoLogin, value);
        }
    }

    /// <summary>
    /// The flag covers the connection check, when an automatic sign-in has no request yet.
    /// </summary>
    public bool IsAttemptingLogin => HasRequestInFlight || inAutoLogin;

    internal bool HasRequestInFlight => loginCoroutine != null;

    /// <summary>Signs in with the remembered token, if there is one and the site answers.</summary>
    public void AttemptAutoLogin()
    {
        if (inAutoLogin)
            return;

        InAutoLogin = true;
        if (!HasLoginToken())
        {
            EndAutoLogin();
            return;
        }

        // Taken after the setter has counted this start. If the start made it 1 and a manual
        // sign-in then ends the attempt, the count is 2, and the late connection answer, still
        // holding 1, returns without posting the token.
        int turn = autoLoginTurn;
        GameControl.ConnectedToInternet(connected =>
        {
            if (turn != autoLoginTurn)
                return;
            if (connected)
                autoLoginRequest = PostToken(StoredSettings.Encrypted.GetString(TokenKey), _ => EndAutoLogin());
            else
                EndAutoLogin();
        });
    }

    public void LoginFromToken(string token, Action<bool> callback)
    {
        EndAutoLogin();
        PostToken(token, callback);
    }

    /// <summary>The outcome arrives as FoundationEvents.LoginSuccess or FoundationEvents.LoginError.</summary>
    public void LoginFromUsernameAndPassword(string u, string p)
    {
        EndAutoLogin();
        Post(new WebForm().AddField(SiteFields.Name, u).AddField(SiteFields.Pwd, p), result =>
        {
            // A null result does not match this pattern: the request itself failed, and DoLogin
            // has already broadcast that error.
            if (result is { loginInfo: null })
                EventBus.Broadcast(FoundationEvents.LoginError, result.loginError ?? "");
        });
    }

    /// <summary>The stopped request's outcome is never reported, but an automatic sign-in that it belonged to ends.</summary>
    public void StopLoginCoroutine()
    {
        var stopped = loginCoroutine;
        loginCoroutine = null;
        stopped?.Stop();
        // The null test matters when Post calls this with nothing in flight: on a first automatic
        // sign-in both fields are null and would compare equal, ending the attempt just as its
        // request starts.
        if (stopped != null && stopped == autoLoginRequest)
            EndAutoLogin();
    }

    private void EndAutoLogin()
    {
        if (inAutoLogin)
            InAutoLogin = false;
    }

    private Coroutine PostToken(string token, Action<bool> callback) => Post(new WebForm().AddField(SiteFields.Token, token), result =>
    {
        if (result is { loginInfo: null })
            Log.Info("Login error: " + result.loginError);
        callback(result?.loginInfo != null);
    });

    private Coroutine Post(WebForm form, Action<LoginResult?> onComplete)
    {
        StopLoginCoroutine();
        return loginCoroutine = StartCoroutine(DoLogin(form.AddField(SiteFields.Version, loginVersion), onComplete));
    }

    /// <param name="onComplete">Gets null when the request failed.</param>
    private IEnumerator DoLogin(WebForm form, Action<LoginResult?> onComplete)
    {
        var request = WebRequest.Post(URL.login, form);
        yield return request;
        // Cleared before any handler runs, so that a sign-in started from one does not stop this
        // coroutine before it reaches onComplete.
        loginCoroutine = null;

        var result = request.Error == null ? LoginResult.FromReply(request.Text) : null;
        if (request.Error != null)
            EventBus.Broadcast(FoundationEvents.LoginError, request.Error);
        if (result?.loginInfo is { } record)
        {
            /// <summary>
            /// The record goes in before the broadcast because listeners read it back through
            /// Login, as Remember does for the token.
            /// </summary>
            LoginSuccess(record);
            EventBus.Broadcast(FoundationEvents.LoginSuccess, record);
        }

        onComplete(result);
    }

    private void LoginSuccess(LoginInfo record)
    {
        _loginInfo = record;
        bool hasPacks = record.gearPacks.ContainsKey(record.currentRigType)
            && record.animationPacks.ContainsKey(record.currentRigType);
        // The stored rig type replaces the record's when either pack table lacks an entry for it;
        // ForceAppropriateRigType may still change the result to suit the current level type.
        if (!hasPacks && RigTypeSetting.TryLoad(out var stored))
            record.currentRigType = stored;
        record.ForceAppropriateRigType();
        apiKey = new APIKey(record);
    }
}
