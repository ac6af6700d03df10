using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Brimfrost.Server.Tests;

/// <summary>Speaks to the site as a game would, with cookies and a key chain of its own.</summary>
internal sealed class Visitor(Func<Uri> site) : IDisposable
{
    public const string Password = "c0rrect-horse";

    private readonly HttpClient http = new();
    private string key = "";

    public int Uid { get; private set; }

    public string Token { get; private set; } = "";

    public void Dispose() => http.Dispose();

    public string NextKey() => key = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key)));

    public async Task<string> Register(string name, string? email = null, string password = Password,
        string repeated = Password) =>
        (await Post("account/createAccount.php", new()
        {
            ["createUsername"] = name,
            ["createEmail"] = email ?? $"{name}@example.org",
            ["createPassword"] = password,
            ["createPassword2"] = repeated,
        })).Ok;

    public Task<Reply> TrySignIn(string name, string password) =>
        Post("account/login.php", new() { ["name"] = name, ["pwd"] = password, ["version"] = 2 });

    public async Task<JToken> SignIn(string name, string password = Password)
    {
        var record = (await TrySignIn(name, password)).Json;
        (Uid, Token) = ((int)record["uid"]!, (string)record["token"]!);
        key = $"frosty{Uid}{record["timeStamp"]}";
        NextKey();
        return record;
    }

    /// <summary>Adds whatever proof of the account the fields do not give themselves. A guest has none.</summary>
    public Fields Sign(Fields fields)
    {
        fields.TryAdd("uid", Uid);
        if (Uid == 0)
            return fields;

        fields.TryAdd("token", Token);
        fields.TryAdd("apiToken", Token);
        fields.TryAdd("keyUid", Uid);
        if (!fields.ContainsKey("apiKey"))
            fields["apiKey"] = NextKey();
        return fields;
    }

    public Task<Reply> PostSigned(string entry, Fields fields) => Post(entry, Sign(fields));

    /// <param name="entry">Under the API root, or under the site root when it starts with "/".</param>
    /// <param name="fields">Multipart when one of them is a file, which comes after the text, as a game sends them.</param>
    public Task<Reply> Post(string entry, Fields fields)
    {
        if (!fields.Values.OfType<byte[]>().Any())
            return Post(entry, new FormUrlEncodedContent(fields.ToDictionary(field => field.Key, field => Text(field.Value))));

        var sections = new MultipartFormDataContent();
        foreach (var (name, value) in fields.OrderBy(field => field.Value is byte[]))
        {
            if (value is byte[] file)
                sections.Add(new ByteArrayContent(file), name, "file");
            else
                sections.Add(new StringContent(Text(value)), name);
        }

        return Post(entry, sections);
    }

    public Task<Reply> Get(string path) => Read(http.GetAsync(new Uri(site(), path)));

    /// <summary>Sends the body only when the server asks for it, so that an early refusal can be read.</summary>
    public Task<Reply> Post<T>(string entry, T content)
        where T : HttpContent => Read(http.SendAsync(new(HttpMethod.Post, new Uri(new Uri(site(), "api/v1/"), entry))
        {
            Content = content,
            Headers = { ExpectContinue = true },
        }));

    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture)!;

    private static async Task<Reply> Read(Task<HttpResponseMessage> pending)
    {
        using var response = await pending;
        return new Reply(response.StatusCode, await response.Content.ReadAsStringAsync());
    }
}
