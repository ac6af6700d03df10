/*
 * Posts forms to the site's multiplayer scripts and returns the reply as text; GetAccess builds on
 * Post to trade a guest's name and key for a ServiceAccess, read from JSON.
 */
using Newtonsoft.Json;

namespace Brimfrost.Driver;

/// <summary>The multiplayer area of a site, as a guest or with a sign-in token sees it.</summary>
public sealed class SiteVisitor(Uri site, string name, string token = "")
{
    /// <summary>
    /// Shared by all visitors, so it keeps no cookies: one visitor's would otherwise go out with
    /// another's requests.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false, UseCookies = false });

    public string Name => name;

    /// <summary>
    /// Follows from the name alone, so two visitors of one name present the same key unless a test
    /// sets another.
    /// </summary>
    public string GuestKey { get; init; } = "key of " + name;

    /// <summary>Throws when the site refuses.</summary>
    public string Post(string script, params (string Name, string Value)[] fields)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(site, $"api/v1/multiplayer/{script}.php"));
        // The token goes last in the form, and is sent even when empty.
        request.Content = new FormUrlEncodedContent(
            fields.Append((Name: "token", Value: token)).Select(field => KeyValuePair.Create(field.Name, field.Value)));
        using var reply = Http.Send(request).EnsureSuccessStatusCode();
        return new StreamReader(reply.Content.ReadAsStream()).ReadToEnd();
    }

    public ServiceAccess GetAccess() =>
        JsonConvert.DeserializeObject<ServiceAccess>(Post("getTicket", ("guestName", name), ("guestKey", GuestKey)))!;
}
