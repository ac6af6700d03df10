/*
 * Answers the forms with which a player registers, signs in and out, asks for an account's status
 * and chooses a rig type and packs. Signing in by password or by a remembered token ends in the
 * same welcome reply, which hands out the token and sets the cookie. Requests that change the
 * profile must bring that token, and the account is taken from it, not from a field that names a
 * user. Registration and sign-in report a taken name or a wrong password as a code or a text,
 * while the profile handlers throw a RefusalException.
 */
using System.Net.Mail;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Newtonsoft.Json;
using static Brimfrost.Server.AttemptLimits;

namespace Brimfrost.Server;

/// <summary>Registration, sign-in and the account's profile.</summary>
internal sealed partial class AccountEntries(
    AccountStore accounts, SessionStore sessions, ItemLookups lookups, Authenticator authenticator, AttemptLimits limits)
{
    /// <summary>
    /// The form's version must equal this exactly, so a higher number is refused like a lower one.
    /// </summary>
    private const int SignInVersion = 2;

    /// <summary>One word, which cannot pass for a guest's name.</summary>
    [GeneratedRegex(@"\A(?!GUEST_)[\p{L}\p{N}_.\-]{1,24}\z")]
    private static partial Regex FoldedUserName { get; }

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapForm(Api.Path(SitePaths.Api.CreateAccount), form => Replies.Number((int)Register(form)));
        routes.MapForm(Api.Path(SitePaths.Api.Login), LogIn);
        routes.MapForm(Api.Path(SitePaths.Api.Logout), LogOut);
        routes.MapForm(Api.Path(SitePaths.Api.OnGuestLogin), _ => Replies.Text(""));
        // A name that no account has gives None rather than a refusal.
        routes.MapForm(Api.Path(SitePaths.Api.GetPlayerStatus),
            form => Replies.Number((int)(accounts.Find(form.Text(SiteFields.Username))?.Status ?? AccountStatus.None)));
        routes.MapForm(Api.Path(SitePaths.Api.SetCurrentRigType), SetRigType);
        routes.MapForm(Api.Path(SitePaths.Api.SetGearPackToProfile), form => Wear(form, ItemType.GearPack));
        routes.MapForm(Api.Path(SitePaths.Api.SetAnimPackToProfile), form => Wear(form, ItemType.AnimPack));
    }

    private RegistrationReply Register(Form form)
    {
        // Counted before any check, so a form with a blank field costs an attempt too.
        limits.Count(Attempt.Registration, form);
        string name = form.Optional(SiteFields.CreateUsername).Trim(), email = form.Optional(SiteFields.CreateEmail).Trim();
        string password = form.Optional(SiteFields.CreatePassword), repeated = form.Optional(SiteFields.CreatePassword2);
        // Only the name and the email are trimmed: a password of spaces counts as filled in, and
        // spaces around a password belong to it.
        if (name.Length == 0 || email.Length == 0 || password.Length == 0 || repeated.Length == 0)
            return RegistrationReply.FieldBlank;
        if (password != repeated)
            return RegistrationReply.PasswordsDiffer;
        // The pattern is tried on the folded name, while the store is given the trimmed name as
        // typed. Of the email only the bare address is kept, without a display name before it.
        if (!FoldedUserName.IsMatch(Names.Fold(name)) || !MailAddress.TryCreate(email, out var address))
            return RegistrationReply.Refused;
        if (accounts.TryCreate(name, address.Address, password))
            return RegistrationReply.Created;
        // TryCreate tells only that it failed, so the reason is looked up afterwards. When both
        // are taken, the name is reported.
        return accounts.IsNameTaken(name) ? RegistrationReply.NameTaken : RegistrationReply.EmailTaken;
    }

    /// <summary>A refusal is a plain text, which the game shows to the player.</summary>
    private IResult LogIn(Form form)
    {
        limits.Count(Attempt.SignIn, form);
        if (form.Int(SiteFields.Version) != SignInVersion)
            return Replies.Text("This version of the game cannot sign in here.");

        // A token that is present decides alone: if it is not found, the name and password are not
        // tried.
        if (form.Optional(SiteFields.Token) is { Length: > 0 } token)
        {
            return sessions.FindByToken(token) is { } remembered
                ? Welcome(form, remembered, sessions.Start(remembered.Uid, token))
                : Replies.Text("Your sign-in has expired. Please sign in again.");
        }

        return accounts.FindByPassword(form.Optional(SiteFields.Name).Trim(), form.Optional(SiteFields.Pwd)) is { } account
            ? Welcome(form, account, sessions.Start(account.Uid))
            : Replies.Text("Wrong user name or password.");
    }

    /// <summary>Ends the token, so that neither it nor the sign-ins and keys under it count again anywhere.</summary>
    private IResult LogOut(Form form)
    {
        // Throws for a bad token, in which case nothing is ended and the cookie stays.
        authenticator.RequireToken(form);
        sessions.End(form.Text(SiteFields.Token));
        Authenticator.ClearCookie(form);
        return Replies.Number(0);
    }

    private IResult Welcome(Form form, Account account, SignIn signIn)
    {
        Authenticator.SetCookie(form, signIn);
        var animationPacks = accounts.WornPacks(account.Uid, ItemType.AnimPack);
        var gearPacks = accounts.WornPacks(account.Uid, ItemType.GearPack);
        // Both pack maps are serialized to text first, so they arrive as JSON inside a string and
        // need a second parse.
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
        var pack = lookups.Find(form, type, form.Text(SiteFields.Urlid)) ?? throw RefusalException.NotFound();
        // The pack must be for just the rig that the form names: a Skier pack sent with
        // Snowboarder is refused. Since Rig() never returns Any, a pack for Any cannot be worn.
        if (pack.RigTypes != form.Rig())
            throw RefusalException.Malformed(SiteFields.RigType);
        accounts.Wear(account.Uid, type, pack.RigTypes, pack.Urlid);
        return Replies.Number(0);
    }
}
