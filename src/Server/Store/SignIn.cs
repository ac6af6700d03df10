namespace Brimfrost.Server;

/// <summary>The secrets that a game is given when it signs in. Not a record, so that printing it shows none of them.</summary>
internal sealed class SignIn(string token, string cookie, int timeStamp)
{
    public string Token => token;

    /// <summary>Tells who asks for a list, since those forms carry no token. By itself it allows no write.</summary>
    public string Cookie => cookie;

    /// <summary>Seeds the key chain. Random, because an upload carries nothing but a key.</summary>
    public int TimeStamp => timeStamp;
}
