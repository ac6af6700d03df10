using LiteNetLib;
using Microsoft.Extensions.Logging;

namespace Brimfrost.Server;

/// <summary>Left alone, the transport writes a line to the console for every stray datagram that anybody sends.</summary>
internal sealed class TransportLog(ILogger log) : INetLogger
{
    public void WriteNet(NetLogLevel level, string str, params object[] args)
    {
        if (log.IsEnabled(LogLevel.Debug)) log.LogDebug("{Message}", str);
    }
}
