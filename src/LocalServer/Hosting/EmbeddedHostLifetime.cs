using Microsoft.Extensions.Hosting;

namespace Cafe.LocalServer.Hosting;

/// <summary>A lifetime that leaves Ctrl+C and SIGTERM alone: inside the game the program decides when the server stops.</summary>
internal sealed class EmbeddedHostLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
