namespace Brimfrost.Game;

/// <summary>
/// A session's chain of one-time request keys: each is the hash of the one before, and the site follows along.
/// </summary>
public sealed class APIKey
{
    public readonly int uid;
    public readonly int timeStamp;

    private readonly string chainSecret = Application.Configuration("ChainSecret") ?? SiteDefaults.ChainSecret;
    private string key = "";

    public APIKey(LoginInfo loginInfo)
    {
        uid = loginInfo.uid;
        timeStamp = loginInfo.timeStamp;
        if (Login.Instance.LoggedIn)
            key = FormattableString.Invariant($"{chainSecret}{uid}{timeStamp}");
        GenerateNext();
    }

    public void GenerateNext()
    {
        if (!Login.Instance.LoggedIn)
            Log.Error("API key generate next error: Not logged in");
        else if (key.Length == 0)
            Log.Error("Should not be using AuthForm for this.");
        else
            key = BrimUtilities.CreateShaHash(key);
    }

    public override string ToString() => key;
}
