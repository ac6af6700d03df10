using Newtonsoft.Json;

namespace Brimfrost.Game.Account;

/// <summary>The site's answer to a sign-in: a record, or its message to the player.</summary>
public sealed class LoginResult(LoginInfo? loginInfo)
{
    public LoginInfo? loginInfo = loginInfo;
    public string? loginError;

    public static LoginResult FromReply(string reply)
    {
        try
        {
            if (JsonConvert.DeserializeObject<LoginInfo>(reply) is { } record)
                return new LoginResult(record);
        }
        catch (JsonException)
        {
            // A refusal is plain text. JSON that fails to map is a damaged record, and its token must not be shown or logged.
            if (reply.StartsWith('{'))
                reply = "The reply could not be read.";
        }

        return new LoginResult(null) { loginError = reply };
    }
}
