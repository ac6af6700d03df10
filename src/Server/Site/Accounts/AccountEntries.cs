using System.Net.Mail;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Newtonsoft.Json;
using static Brimfrost.Server.AttemptLimits;

namespace Brimfrost.Server;

/// <summary>Registration, sign-in and the account's profile.</summary>
internal sealed partial class AccountEntries(
    AccountStore accounts, SessionStore sessions, ItemStore items, Authenticator authenticator, AttemptLimits limits)
{
    private const int SignInVersion = 2;

    private enum Registration
    {
        Refused = 0,
        Created = 1,
        NameTaken = 2,
        EmailTaken = 3,
        PasswordsDiffer = 4,
        FieldBlank = 6,
    }

    /// <summary>One word, which cannot pass for a guest's name.</summary>
    [GeneratedRegex(@"\A(?!GUEST_)[\p{L}\p{N}_.\-]{1,24}\z")]
    private static partial Regex FoldedUserName { get; }

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapForm(Api.Path("/account/createAccount.php"), form => Replies.Number((int)Register(form)));
        routes.MapForm(Api.Path("/account/login.php"), LogIn);
        routes.MapForm(Api.Path("/account/logout.php"), LogOut);
        routes.MapForm(Api.Path("/account/onGuestLogin.php"), _ => Replies.Text(""));
        routes.MapForm(Api.Path("/account/getPlayerStatus.php"),
            form => Replies.Number((int)(accounts.Find(form.Text("username"))?.Status ?? AccountStatus.None)));
        routes.MapForm(Api.Path("/account/setCurrentRigType.php"), SetRigType);
        routes.MapForm(Api.Path("/gear/gearPacks/setGearPackToProfile.php"), form => Wear(form, ItemType.GearPack));
        routes.MapForm(Api.Path("/poses/setAnimPackToProfile.php"), form => Wear(form, ItemType.AnimPack));
    }

    private Registration Register(Form form)
    {
        limits.Count(Attempt.Registration, form);
        string name = form.Optional("createUsername").Trim(), email = form.Optional("createEmail").Trim();
        string password = form.Optional("createPassword"), repeated = form.Optional("createPassword2");
        if (name.Length == 0 || email.Length == 0 || password.Length == 0 || repeated.Length == 0)
            return Registration.FieldBlank;
        if (password != repeated)
            return Registration.PasswordsDiffer;
        if (!FoldedUserName.IsMatch(Names.Fold(name)) || !MailAddress.TryCreate(email, out var address))
            return Registration.Refused;
        if (accounts.TryCreate(name, address.Address, password))
            return Registration.Created;
        return accounts.IsNameTaken(name) ? Registration.NameTaken : Registration.EmailTaken;
    }

    /// <summary>A refusal is a plain text, which the game shows to the player.</summary>
    private IResult LogIn(Form form)
    {
        limits.Count(Attempt.SignIn, form);
        if (form.Int("version") != SignInVersion)
            return Replies.Text("This version of the game cannot sign in here.");

        if (form.Optional("token") is { Length: > 0 } token)
        {
            return sessions.FindByToken(token) is { } remembered
                ? Welcome(form, remembered, sessions.Start(remembered.Uid, token))
                : Replies.Text("Your sign-in has expired. Please sign in again.");
        }

        return accounts.FindByPassword(form.Optional("name").Trim(), form.Optional("pwd")) is { } account
            ? Welcome(form, account, sessions.Start(account.Uid))
            : Replies.Text("Wrong user name or password.");
    }

    /// <summary>Ends the token, so that neither it nor the sign-ins and keys under it count again anywhere.</summary>
    private IResult LogOut(Form form)
    {
        authenticator.RequireToken(form);
        sessions.End(form.Text("token"));
        Authenticator.ClearCookie(form);
        return Replies.Number(0);
    }

    private IResult Welcome(Form form, Account account, SignIn signIn)
    {
        Authenticator.SetCookie(form, signIn);
        var animationPacks = accounts.WornPacks(account.Uid, ItemType.AnimPack);
        var gearPacks = accounts.WornPacks(account.Uid, ItemType.GearPack);
        return Replies.Json(new
        {
            uid = account.Uid,
            username = account.Name,
            currentRigType = account.RigType.ToString(),
            animationPack = animationPacks.GetValueOrDefault(account.RigType, ""),
            gearPackId = gearPacks.GetValueOrDefault(account.RigType, ""),
            animationPacks = JsonConvert.SerializeObject(animationPacks),
            gearPacks = JsonConvert.SerializeObject(gearPacks),
            token = signIn.Token,
            timeStamp = signIn.TimeStamp,
            status = account.Status,
        });
    }

    private IResult SetRigType(Form form)
    {
        accounts.SetRigType(authenticator.RequireToken(form).Uid, form.Rig());
        return Replies.Number(0);
    }

    private IResult Wear(Form form, ItemType type)
    {
        var account = authenticator.RequireToken(form);
        var pack = items.Find(type, form.Text("urlid")) ?? throw RefusalException.NotFound();
        if (pack.RigTypes != form.Rig())
            throw RefusalException.Malformed("rigType");
        accounts.Wear(account.Uid, type, pack.RigTypes, pack.Urlid);
        return Replies.Number(0);
    }
}
