/*
 * Drives the login singleton against a fake site and checks how an automatic sign-in ends and how
 * signed forms are keyed. The constructor hooks two lists to the event bus, so a test reads the
 * events in the order they were raised. Answers are registered with the fake site before the
 * sign-in that needs them starts.
 */
using Brimfrost.Game.Account;

namespace Brimfrost.Game.Tests;

public class LoginTests : ClientTest
{
    private readonly List<bool> autoLogin = [];
    private readonly List<string> errors = [];

    public LoginTests()
    {
        EventBus.AddListener(FoundationEvents.AutoLogin, autoLogin.Add);
        EventBus.AddListener(FoundationEvents.LoginError, errors.Add);
    }

    [Theory]
    [InlineData(false, null, false)]
    [InlineData(true, null, false)]
    [InlineData(true, "Expired", false)]
    [InlineData(true, ModeratorRecord, true)]
    public void An_automatic_sign_in_always_ends_and_keeps_its_token(bool reachable, string? reply, bool signedIn)
    {
        if (reachable)
            FakeSite.Answer(URL.connectionCheck, "ok");
        if (reply != null)
            FakeSite.Answer(URL.login, reply);
        Login.Instance.Remember();

        // Two events are awaited because the sign-in raises true when it begins and false when it
        // ends, with or without success.
        Until(() => autoLogin.Count == 2);

        Assert.Equal([true, false], autoLogin);
        // Without an answer to the connection check the login address is not requested, so
        // reachable also predicts that request.
        Assert.Equal((signedIn, reachable), (Login.Instance.LoggedIn, FakeSite.Requested.Contains(URL.login)));
        Assert.True(Login.Instance.HasLoginToken());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_automatic_sign_in_that_a_newer_one_overtakes_still_ends(bool tokenWasSent)
    {
        FakeSite.Answer(URL.login, "Refused");
        FakeSite.Answer(URL.connectionCheck, "ok");
        Login.Instance.Remember();
        Until(() => Login.Instance.InAutoLogin);
        // Overtakes the sign-in either before or after its request has left.
        if (tokenWasSent)
            Until(() => Login.Instance.HasRequestInFlight);

        Login.Instance.LoginFromUsernameAndPassword("sam", "guess");
        Until(() => !Login.Instance.IsAttemptingLogin && !Background.IsBusy);

        Assert.Equal([true, false], autoLogin);
        Assert.Equal(["Refused"], errors);
    }

    [Fact]
    public void Signed_forms_follow_the_chain_and_an_upload_carries_its_forms_key()
    {
        SignIn();
        string first = BrimUtilities.CreateShaHash(BrimUtilities.CreateShaHash("frosty742"));

        Assert.Equal([new("apiToken", "t0ken"), new("apiKey", first), new("keyUid", "7")], new AuthForm().Fields);
        var sections = new List<FormSection>();
        new AuthForm().AddToMultipartFormData(sections);
        // One hash further along than the first form's key, so the order in which forms are
        // created matters.
        Assert.Equal([$"apiKey={BrimUtilities.CreateShaHash(first)}", "keyUid=7"],
            sections.Select(section => $"{section.Name}={System.Text.Encoding.UTF8.GetString(section.Content)}"));
    }
}
