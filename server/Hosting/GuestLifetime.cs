using Microsoft.Extensions.Hosting;

namespace Aquagenesis.Server.Hosting;

/// <summary>The lifetime of a node inside a game: it takes no signals, the game stops it when the game ends.</summary>
internal sealed class GuestLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
