/*
 * Checks that ServerReadyWebRequests holds requests back until the endpoint's Ready task ends,
 * whether it succeeds or fails. CountingRequests takes the place of the real sender and counts
 * what is passed on, so no network is used.
 */
using Cafe.Desktop.Running;
using Cafe.Engine.Web;

namespace Cafe.Desktop.Tests.Running;

public sealed class ServerReadyWebRequestsTests
{
    [Fact]
    public async Task A_request_made_while_the_server_starts_is_sent_only_once_it_listens()
    {
        // Stands for the server's start, which lasts until SetResult is called below.
        var starting = new TaskCompletionSource();
        var inner = new CountingRequests();
        var requests = new ServerReadyWebRequests(inner, new GameServerEndpoint(new Uri("http://127.0.0.1:1/"), IsEmbedded: true) { Ready = starting.Task });

        var post = requests.PostFormAsync("http://127.0.0.1:1/index.php/User/Login", new Dictionary<string, string>(), TimeSpan.FromSeconds(5));
        var text = requests.GetTextAsync("http://127.0.0.1:1/geo", TimeSpan.FromSeconds(5));
        // The inner sender counts as soon as it is called, so a request that did not wait would
        // already show here.
        Assert.Equal(0, inner.Sent);

        starting.SetResult();
        // The time limit turns a request that is never released into a failure instead of a hang.
        await Task.WhenAll(post, text).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal(2, inner.Sent);
        Assert.True((await post).IsSuccess);
    }

    [Fact]
    public async Task A_server_that_failed_to_start_lets_the_request_go_on_and_fail_as_a_request()
    {
        var inner = new CountingRequests();
        var failed = Task.FromException(new IOException("address in use"));
        var requests = new ServerReadyWebRequests(inner, new GameServerEndpoint(new Uri("http://127.0.0.1:1/"), IsEmbedded: true) { Ready = failed });

        // If the start-up exception were passed on to the caller, this await would throw it and
        // the count below would not be reached.
        await requests.GetBytesAsync("http://127.0.0.1:1/file", TimeSpan.FromSeconds(5)).WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal(1, inner.Sent);
    }

    private sealed class CountingRequests : IWebRequests
    {
        private int _sent;

        public int Sent => Volatile.Read(ref _sent);

        public Task<WebResult> PostFormAsync(string url, IReadOnlyDictionary<string, string> fields, TimeSpan timeout, CancellationToken cancellationToken = default) => Reply();

        public Task<WebResult> GetTextAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default) => Reply();

        public Task<WebResult> GetBytesAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default) => Reply();

        private Task<WebResult> Reply()
        {
            // Released requests may go on at the same time on different threads, so the count is
            // raised atomically.
            Interlocked.Increment(ref _sent);
            return Task.FromResult(new WebResult(WebOutcome.Success, 200, "{}", null, string.Empty));
        }
    }
}
