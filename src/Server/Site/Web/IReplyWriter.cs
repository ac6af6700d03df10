namespace Brimfrost.Server;

/// <summary>Writes a reply as it is made, holding only what is not yet sent.</summary>
internal interface IReplyWriter : IDisposable
{
    /// <summary>The reply's text goes in here, written at once; <see cref="SendSome"/> then sends what it came to.</summary>
    Stream Plain { get; }

    /// <summary>Sends what is written so far, once there is enough of it.</summary>
    Task SendSome(CancellationToken cancel);

    /// <summary>Sends the rest.</summary>
    Task Finish(CancellationToken cancel);
}
