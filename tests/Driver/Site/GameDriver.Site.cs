using Brimfrost.Game.Account;
using Brimfrost.Game.Cloud;

namespace Brimfrost.Driver;

public sealed partial class GameDriver
{
    /// <summary>Of every account that a journey registers.</summary>
    public const string Password = "c0rrect-horse";

    /// <summary>Starts an operation that reports through a completion, and plays on until it has.</summary>
    public T Ask<T>(Action<Action<T>> start)
    {
        var answers = new List<T>();
        start(answers.Add);
        Until(() => answers.Count > 0, what: "a completion");
        return answers.Single();
    }

    /// <summary>Creates an account and signs in to it, without going through the screens.</summary>
    public void Register(string name)
    {
        var form = new WebForm().AddField("createUsername", name).AddField("createEmail", $"{name}@example.org")
            .AddField("createPassword", Password).AddField("createPassword2", Password);
        if (Ask<string?>(done => Site.Start(Site.Post(URL.createAccount, form, done))) is var reply and not "1")
            throw new JourneyException($"Registering {name} was answered with {reply}.");
        SignIn(name);
    }

    /// <summary>Returns once the account's packs are the player's.</summary>
    public void SignIn(string name, string password = Password)
    {
        Until(() => Login.Instance is { tempUserName.Length: > 0, IsAttemptingLogin: false });
        Login.Instance.LoginFromUsernameAndPassword(name, password);
        Until(() => Site.Account.username == name && !Login.Instance.IsAttemptingLogin);
        Until(() => Site.Account is { gearPacks.Count: > 0, animationPacks.Count: > 0 } && !Background.IsBusy);
    }
}
