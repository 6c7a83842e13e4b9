namespace Cafe.Template.Tests.Support;

/// <summary>
/// An HTTP handler that can wait until no request is in flight, so that a test steps no frame (and so no simulated
/// second) while a reply is still on its way. It waits below the game's web layer, whose continuations run on the
/// frame loop's thread and must not be waited for there.
/// </summary>
public sealed class SettledWebRequests : DelegatingHandler
{
    private readonly object _gate = new();
    private readonly List<Task> _inFlight = new();

    private readonly List<string> _failNext = new();

    /// <summary>How many requests have been sent through this handler.</summary>
    public int Sent { get; private set; }

    public SettledWebRequests()
        : base(new HttpClientHandler())
    {
    }

    /// <summary>Blocks until every request sent so far has its whole reply, at most the given wall time.</summary>
    public void WaitSettled(TimeSpan limit)
    {
        Task[] pending;
        lock (_gate)
        {
            _inFlight.RemoveAll(task => task.IsCompleted);
            pending = [.. _inFlight];
        }

        if (pending.Length > 0 && !Task.WaitAll(pending, limit))
        {
            throw new TimeoutException("A request to the local server had no reply within " + limit);
        }
    }

    /// <summary>The next requests for this command fail on the way, before the server sees them.</summary>
    public void FailNext(string command, int times = 1)
    {
        lock (_gate)
        {
            for (var i = 0; i < times; i++)
            {
                _failNext.Add(command);
            }
        }
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        lock (_gate)
        {
            var path = request.RequestUri?.AbsolutePath ?? string.Empty;
            var index = _failNext.FindIndex(command => path.EndsWith(command, StringComparison.Ordinal));
            if (index >= 0)
            {
                _failNext.RemoveAt(index);
                Sent++;
                return Task.FromException<HttpResponseMessage>(new HttpRequestException("The connection was lost on the way (test)."));
            }
        }

        var task = SendBufferedAsync(request, cancellationToken);
        lock (_gate)
        {
            _inFlight.Add(task);
            Sent++;
        }

        return task;
    }

    private async Task<HttpResponseMessage> SendBufferedAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var response = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
        await response.Content.LoadIntoBufferAsync(cancellationToken).ConfigureAwait(false);
        return response;
    }
}
