using System.Globalization;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;

namespace Brimfrost.Server;

/// <summary>The fields of a request. Reading one that is missing or malformed refuses the request.</summary>
public sealed class Form(HttpContext context, IFormCollection fields)
{
    public const int LongestJson = 256 << 10;

    private const int ShortText = 256;

    public HttpContext Context => context;

    /// <summary>The site root as the sender knows it. The request's own Host property throws on a damaged name.</summary>
    public Uri Root =>
        Uri.TryCreate($"{context.Request.Scheme}://{context.Request.Headers.Host}/", UriKind.Absolute, out var root)
            ? root
            : throw RefusalException.Malformed("Host");

    /// <summary>The empty text when the field is missing.</summary>
    public string Optional(string name, int maxLength = ShortText)
    {
        string value = fields[name] is [{ } first, ..] ? first : "";
        return value.Length <= maxLength && !value.Contains('\0') ? value : throw RefusalException.Malformed(name);
    }

    public string Text(string name, int maxLength = ShortText) =>
        Optional(name, maxLength) is var value && !string.IsNullOrWhiteSpace(value)
            ? value
            : throw RefusalException.Malformed(name);

    public int Int(string name, int min = int.MinValue, int max = int.MaxValue) =>
        int.TryParse(Optional(name), CultureInfo.InvariantCulture, out int value) && value >= min && value <= max
            ? value
            : throw RefusalException.Malformed(name);

    public bool Bool(string name) =>
        bool.TryParse(Optional(name), out bool value) ? value : throw RefusalException.Malformed(name);

    /// <summary>One member, by its name in any case or by its number.</summary>
    public T Choice<T>(string name) where T : struct, Enum =>
        Enum.TryParse(Optional(name), ignoreCase: true, out T value) && Enum.IsDefined(value)
            ? value
            : throw RefusalException.Malformed(name);

    public T Json<T>(string name)
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(Text(name, LongestJson)) ?? throw RefusalException.Malformed(name);
        }
        catch (Exception error) when (error is JsonException or OverflowException or FormatException or ArgumentException)
        {
            throw RefusalException.Malformed(name);
        }
    }

    public byte[] Base64(string name)
    {
        try
        {
            return Convert.FromBase64String(Optional(name, int.MaxValue));
        }
        catch (FormatException)
        {
            throw RefusalException.Malformed(name);
        }
    }

    /// <summary>
    /// The fewest bytes that a file or a Base64 field of the form decodes to, 0 when it is missing, found without reading it.
    /// </summary>
    public long LeastLength(string? name)
    {
        if (name == null)
            return 0;
        if (fields.Files.GetFile(name) is { } file)
            return file.Length;
        return fields[name] is [{ } text, ..] ? Math.Max(0, text.Length / 4 * 3 - 2) : 0;
    }

    public byte[] File(string name)
    {
        if (fields.Files.GetFile(name) is not { Length: > 0 } file)
            throw RefusalException.Malformed(name);

        byte[] content = new byte[file.Length];
        using var stream = file.OpenReadStream();
        stream.ReadExactly(content);
        return content;
    }
}
