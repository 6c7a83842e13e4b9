namespace Cafe.Desktop.Running;

/// <summary>Where the game's server calls go, and whether the program itself runs that server.</summary>
public sealed record GameServerEndpoint(Uri BaseAddress, bool IsEmbedded)
{
    /// <summary>Completes once the server listens: at once for a server the program does not run.</summary>
    public Task Ready { get; init; } = Task.CompletedTask;
}
