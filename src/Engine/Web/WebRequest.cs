using System.Text;

namespace Brimfrost.Engine;

public enum WebResult
{
    InProgress,
    Success,

    /// <summary>No whole reply arrived.</summary>
    TransportFailure,

    /// <summary>The server answered with an error status.</summary>
    ErrorStatus,
}

/// <summary>
/// An HTTP request, sent in the background as soon as it is made; a task yields it to wait for the reply. It is never retried,
/// and holds nothing that needs releasing. Cookies last as long as the process.
/// </summary>
[Shared]
public sealed class WebRequest : IPendingOperation
{
    private const int MaxReplyBytes = 64 << 20;

    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    // A proxy that the environment names would be asked for loopback addresses too, and could not reach them.
    private static readonly HttpClient LoopbackClient =
        new(new SocketsHttpHandler { UseProxy = false }) { Timeout = Timeout.InfiniteTimeSpan };

    private readonly Task<WebResult> transfer;

    private WebRequest(string url, HttpContent? content = null, bool asTexture = false)
    {
        Url = url;
        HasUpload = content != null;
        transfer = Background.Run(() => Transfer(content, asTexture));
    }

    /// <summary>
    /// How long a request may go without sending or receiving anything before it fails. Without one it waits for as long as
    /// the other end keeps the connection.
    /// </summary>
    public static TimeSpan StallLimit { get; set; } = Timeout.InfiniteTimeSpan;

    public string Url { get; }

    public bool IsDone => transfer.IsCompleted;

    public WebResult Result => IsDone ? transfer.Result : WebResult.InProgress;

    public bool Succeeded => Result == WebResult.Success;

    /// <summary>Null unless the request failed.</summary>
    public string? Error { get; private set; }

    public int StatusCode { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float UploadProgress { get; private set; }

    /// <summary>Whether the request sends a body.</summary>
    public bool HasUpload { get; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>The reply to <see cref="GetTexture"/>; null if it was no picture, which <see cref="Error"/> then says.</summary>
    public Texture2D? Texture { get; private set; }

    public static WebRequest Get(string url) => new(url);

    public static WebRequest GetTexture(string url) => new(url, asTexture: true);

    public static WebRequest Post(string url, WebForm form) => new(url, new FormUrlEncodedContent(form.Fields));

    public static WebRequest Post(string url, IEnumerable<FormSection> sections)
    {
        var content = new MultipartFormDataContent();
        foreach (var section in sections)
            content.Add(section.ToContent());
        return new WebRequest(url, content);
    }

    private async Task<WebResult> Transfer(HttpContent? content, bool asTexture)
    {
        using var watchdog = new CancellationTokenSource(StallLimit);
        try
        {
            using var request = new HttpRequestMessage(content == null ? HttpMethod.Get : HttpMethod.Post, Url);
            if (content != null)
                request.Content = await WithProgress(content, watchdog);

            var client = request.RequestUri is { IsAbsoluteUri: true, IsLoopback: true } ? LoopbackClient : Client;
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, watchdog.Token);
            StatusCode = (int)response.StatusCode;
            Bytes = await ReadReply(response, watchdog);
            if (!response.IsSuccessStatusCode)
                return Fail(WebResult.ErrorStatus, $"HTTP {StatusCode} {response.ReasonPhrase}");
            if (asTexture && (Texture = Texture2D.Decode(Bytes)) == null)
                return Fail(WebResult.TransportFailure, "The reply is not a picture.");
            return WebResult.Success;
        }
        catch (Exception exception)
        {
            var reason = watchdog.IsCancellationRequested ? "The request stalled." : exception.Message;
            return Fail(WebResult.TransportFailure, reason);
        }
    }

    private async Task<HttpContent> WithProgress(HttpContent content, CancellationTokenSource watchdog) =>
        new ProgressContent(await content.ReadAsByteArrayAsync(), share =>
        {
            UploadProgress = share;
            watchdog.CancelAfter(StallLimit);
        })
        { Headers = { ContentType = content.Headers.ContentType } };

    private static async Task<byte[]> ReadReply(HttpResponseMessage response, CancellationTokenSource watchdog)
    {
        await using var stream = await response.Content.ReadAsStreamAsync(watchdog.Token);
        using var reply = new MemoryStream();
        var buffer = new byte[32 * 1024];
        while (true)
        {
            watchdog.CancelAfter(StallLimit);
            var count = await stream.ReadAsync(buffer, watchdog.Token);
            if (count == 0)
                return reply.ToArray();
            if (reply.Length + count > MaxReplyBytes)
                throw new IOException("The reply is too large.");
            reply.Write(buffer, 0, count);
        }
    }

    private WebResult Fail(WebResult result, string error)
    {
        Error = error;
        return result;
    }
}
