using Microsoft.Extensions.Hosting;

namespace Brimfrost.Server;

/// <summary>Leaves Ctrl+C and the termination signal to the program that holds the server.</summary>
internal sealed class EmbeddedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
