using System.Globalization;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Http;
using static Brimfrost.Server.AttemptLimits;

namespace Brimfrost.Server;

/// <summary>Tells which account sent a request. The field "uid" proves nothing and is never read here.</summary>
internal sealed class Authenticator(AccountStore accounts, SessionStore sessions, AttemptLimits limits, ServerSettings settings)
{
    private const string CookieName = "brimfrostSession";

    /// <summary>The account of the form's "token"; null for a guest and for a bad token.</summary>
    public Account? FindToken(Form form) => Verify(form, "token", sessions.FindByToken);

    public Account RequireToken(Form form) => FindToken(form) ?? throw RefusalException.NotSignedIn();

    /// <summary>The account that signed a form with its token and a key of its chain, which is used up.</summary>
    public Account? FindSigned(Form form) => Verify(form, "apiKey", key => Spend(form, key, form.Optional(SiteFields.ApiToken)));

    public Account RequireSigned(Form form) => FindSigned(form) ?? throw RefusalException.NotSignedIn();

    public Account RequireModerator(Form form) =>
        RequireSigned(form) is { IsModerator: true } moderator ? moderator : throw RefusalException.Forbidden();

    /// <summary>The account that signed an upload, which carries a key but no token.</summary>
    public Account RequireUploader(Form form) =>
        Verify(form, "apiKey", key => HasMaintenanceKey(form) ? FindStaff(form) : Spend(form, key, token: null))
        ?? throw RefusalException.NotSignedIn();

    public bool HasMaintenanceKey(Form form) =>
        settings.MaintenanceKey is { Length: > 0 } key
        && CryptographicOperations.FixedTimeEquals(Secrets.Digest(form.Optional(SiteFields.ApiKey)), Secrets.Digest(key));

    /// <summary>Whether the request carries the cookie of a sign-in to the account.</summary>
    public bool HasCookieOf(Form form, int uid) =>
        form.Context.Request.Cookies[CookieName] is { } cookie && sessions.FindByCookie(cookie)?.Uid == uid;

    /// <summary>
    /// The account whose sign-in cookie the request carries, when its "uid" names that account or it has none. Anyone else
    /// is a guest, null.
    /// </summary>
    public Account? Viewer(Form form)
    {
        if (form.Context.Request.Cookies[CookieName] is not { } cookie)
            return null;

        string claimed = form.Optional(SiteFields.Uid);
        var account = sessions.FindByCookie(cookie);
        return account != null && (claimed.Length == 0 || claimed == account.Uid.ToString(CultureInfo.InvariantCulture))
            ? account
            : null;
    }

    public static void SetCookie(Form form, SignIn signIn) => form.Context.Response.Cookies.Append(CookieName, signIn.Cookie,
        new CookieOptions { HttpOnly = true, SameSite = SameSiteMode.Strict, Secure = form.Context.Request.IsHttps });

    public static void ClearCookie(Form form) => form.Context.Response.Cookies.Delete(CookieName);

    /// <summary>The maintenance key is nobody's own, so it takes the cookie to show that "keyUid" is true.</summary>
    private Account? FindStaff(Form form) =>
        accounts.Find(form.Int(SiteFields.KeyUid)) is { Status: AccountStatus.Staff } staff && HasCookieOf(form, staff.Uid) ? staff : null;

    private Account? Spend(Form form, string key, string? token)
    {
        int uid = form.Int(SiteFields.KeyUid);
        return sessions.TrySpendKey(uid, key, token) ? accounts.Find(uid) : null;
    }

    private Account? Verify(Form form, string field, Func<string, Account?> find)
    {
        string secret = form.Optional(field);
        if (secret.Length == 0)
            return null;

        limits.Check(Attempt.BadSignature, form);
        var account = find(secret);
        if (account == null)
            limits.Count(Attempt.BadSignature, form);
        return account;
    }
}
