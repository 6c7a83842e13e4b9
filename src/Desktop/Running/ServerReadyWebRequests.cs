using Cafe.Engine.Web;

namespace Cafe.Desktop.Running;

/// <summary>The program's web requests, each sent only once the game server listens, so that a call made while it starts is not refused.</summary>
public sealed class ServerReadyWebRequests : IWebRequests
{
    private readonly IWebRequests _inner;
    private readonly Task _serverReady;

    public ServerReadyWebRequests(IWebRequests inner, GameServerEndpoint server)
    {
        ArgumentNullException.ThrowIfNull(server);
        _inner = inner ?? throw new ArgumentNullException(nameof(inner));
        _serverReady = server.Ready;
    }

    public async Task<WebResult> PostFormAsync(string url, IReadOnlyDictionary<string, string> fields, TimeSpan timeout, CancellationToken cancellationToken = default)
    {
        await WhenReady(cancellationToken);
        return await _inner.PostFormAsync(url, fields, timeout, cancellationToken);
    }

    public async Task<WebResult> PostFormAsync(string url, FormBody body, TimeSpan timeout, CancellationToken cancellationToken = default)
    {
        await WhenReady(cancellationToken);
        return await _inner.PostFormAsync(url, body, timeout, cancellationToken);
    }

    public async Task<WebResult> GetTextAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default)
    {
        await WhenReady(cancellationToken);
        return await _inner.GetTextAsync(url, timeout, cancellationToken);
    }

    public async Task<WebResult> GetBytesAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default)
    {
        await WhenReady(cancellationToken);
        return await _inner.GetBytesAsync(url, timeout, cancellationToken);
    }

    // A failed start is reported by the program's start; a request then goes on and meets the closed port.
    private Task WhenReady(CancellationToken cancellationToken) =>
        _serverReady.IsCompleted ? Task.CompletedTask : _serverReady.WaitAsync(cancellationToken).ContinueWith(static _ => { }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
}
