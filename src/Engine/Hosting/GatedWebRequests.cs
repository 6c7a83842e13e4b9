using Cafe.Engine.Web;

namespace Cafe.Engine.Hosting;

/// <summary>
/// Runs each request away from the frame's context and hands its result back only once complete, counting it in
/// flight until the caller's continuation has been queued: a frame that starts after the count reached zero finds
/// the reply waiting for it.
/// </summary>
public sealed class GatedWebRequests : IWebRequests
{
    private readonly IWebRequests _inner;
    private readonly WebCallsInFlight _inFlight;

    public GatedWebRequests(IWebRequests inner, WebCallsInFlight inFlight)
    {
        _inner = inner ?? throw new ArgumentNullException(nameof(inner));
        _inFlight = inFlight ?? throw new ArgumentNullException(nameof(inFlight));
    }

    public Task<WebResult> PostFormAsync(string url, IReadOnlyDictionary<string, string> fields, TimeSpan timeout, CancellationToken cancellationToken = default) =>
        Gate(() => _inner.PostFormAsync(url, fields, timeout, cancellationToken));

    public Task<WebResult> PostFormAsync(string url, FormBody body, TimeSpan timeout, CancellationToken cancellationToken = default) =>
        Gate(() => _inner.PostFormAsync(url, body, timeout, cancellationToken));

    public Task<WebResult> GetTextAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default) =>
        Gate(() => _inner.GetTextAsync(url, timeout, cancellationToken));

    public Task<WebResult> GetBytesAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default) =>
        Gate(() => _inner.GetBytesAsync(url, timeout, cancellationToken));

    private Task<WebResult> Gate(Func<Task<WebResult>> send)
    {
        _inFlight.Started();

        // Completed inline, never asynchronously, so that the caller's continuation is queued before the count drops.
        var reply = new TaskCompletionSource<WebResult>();
        Task.Run(send).ContinueWith(
            done =>
            {
                if (done.IsFaulted)
                {
                    reply.SetException(done.Exception!.InnerExceptions);
                }
                else if (done.IsCanceled)
                {
                    reply.SetCanceled();
                }
                else
                {
                    reply.SetResult(done.Result);
                }

                _inFlight.Ended();
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
        return reply.Task;
    }
}
