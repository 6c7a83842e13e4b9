/*
 * Runs HttpWebRequests over real sockets against a LoopbackHttpServer and checks both ends: the
 * WebResult the caller gets and the request the server recorded. xUnit builds a new instance of
 * the class for each test, so the client and the clock are not shared between tests. Request
 * time-outs follow the fake clock, which stands still until a test advances it, while Guard limits
 * waits in real time. Where the thread of the continuation matters, the test body runs inside
 * MainThreadPump, and its server is started before the pump.
 */
using System.Text;
using Cafe.Engine.Loop;
using Cafe.Engine.Web;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Engine.Tests.Web;

public sealed class HttpWebRequestsTests : IDisposable
{
    /// <summary>
    /// A limit in real time for WaitAsync: a request that never completes fails its test with a
    /// TimeoutException instead of hanging the run.
    /// </summary>
    private static readonly TimeSpan Guard = TimeSpan.FromSeconds(30);
    /// <summary>
    /// The time-out for requests that should end in some other way. It is counted on the fake
    /// clock, so these 20 s do not pass however slow the machine is.
    /// </summary>
    private static readonly TimeSpan Patient = TimeSpan.FromSeconds(20);

    /// <summary>
    /// HttpClient has a time-out of its own, 100 s of real time by default. Switching it off leaves
    /// the fake clock as the one source of time-outs.
    /// </summary>
    private readonly HttpClient _client = new() { Timeout = Timeout.InfiniteTimeSpan };
    private readonly FakeTimeProvider _time = new();
    private readonly HttpWebRequests _web;

    public HttpWebRequestsTests()
    {
        _web = new HttpWebRequests(_client, _time);
    }

    public void Dispose() => _client.Dispose();

    [Fact]
    public void A_form_post_sends_the_fields_url_encoded_in_order_and_resumes_on_the_main_thread()
    {
        using var server = new LoopbackHttpServer(_ => ServerReply.Text(200, "{\"result\":1}"));
        var fields = new Dictionary<string, string>
        {
            ["data"] = "{\"id_user\":\"42\",\"name\":\"Caf\u00e9 & co\"}",
            ["data2"] = "0123456789abcdef0123456789abcdef",
        };

        // Run returns after the body has finished, so the assertions below it see a request that
        // is already recorded.
        MainThreadPump.Run(async pump =>
        {
            var result = await _web.PostFormAsync(server.BaseUrl + "index.php/User/Login", fields, Patient);

            // The continuation after the await must be back on the pump, checked by context and by
            // thread, because a context can be current on a thread that is not its own.
            Assert.Same(pump, SynchronizationContext.Current);
            Assert.Equal(pump.ThreadId, Environment.CurrentManagedThreadId);
            Assert.Equal(new WebResult(WebOutcome.Success, 200, "{\"result\":1}", null, ""), result);
        });

        var request = Assert.Single(server.Requests);
        Assert.Equal("POST", request.Method);
        Assert.Equal("/index.php/User/Login", request.Path);
        // Compares the start, which leaves room for a parameter such as a charset after the media
        // type.
        Assert.StartsWith("application/x-www-form-urlencoded", request.Headers["Content-Type"], StringComparison.Ordinal);
        // A url-encoded body is plain ASCII, since other characters travel as percent escapes of
        // their UTF-8 bytes.
        var body = Encoding.ASCII.GetString(request.Body);
        Assert.StartsWith("data=", body, StringComparison.Ordinal);
        // Comparing lists, not dictionaries, makes the order of the fields part of the check.
        Assert.Equal(fields.ToList(), ParseForm(body));
    }

    [Fact]
    public async Task An_encoded_body_goes_over_the_wire_as_the_form_of_its_fields_goes()
    {
        using var server = new LoopbackHttpServer(_ => ServerReply.Text(200, "{\"result\":1}"));
        var fields = new Dictionary<string, string>
        {
            ["data"] = "{\"body\":\"" + new string('y', 70_000) + "+/=\",\"name\":\"Caf\u00e9 & co\"}",
            ["data2"] = "0123456789abcdef0123456789abcdef",
        };
        // FormBody gets the same pairs in the same order as the dictionary; another order would
        // give other bytes and fail the comparison below.
        var body = new FormBody();
        foreach (var (name, value) in fields)
        {
            body.Add(name, value);
        }

        // The encoded body goes first and is awaited before the plain one is sent, so requests[0]
        // is the encoded request and requests[1] the plain one.
        var encoded = await _web.PostFormAsync(server.BaseUrl + "index.php/Save/SaveData", body, Patient);
        var plain = await _web.PostFormAsync(server.BaseUrl + "index.php/Save/SaveData", fields, Patient);

        Assert.Equal(plain, encoded);
        var requests = server.Requests.ToList();
        Assert.Equal(2, requests.Count);
        Assert.Equal(requests[1].Body, requests[0].Body);
        Assert.Equal(requests[1].Headers["Content-Type"], requests[0].Headers["Content-Type"]);
        Assert.Equal(requests[1].Headers["Content-Length"], requests[0].Headers["Content-Length"]);
        Assert.Equal(requests[1].Path, requests[0].Path);
    }

    [Fact]
    public async Task A_reply_is_complete_before_the_callers_frame_context_runs_anything()
    {
        using var server = new LoopbackHttpServer(_ => ServerReply.Text(200, "ready"));
        var frames = new FrameSynchronizationContext();
        var previous = SynchronizationContext.Current;
        Task<WebResult> reply;
        // The context is current just while the request is started, so an await inside it that
        // captured the context would post to frames. It is put back before the test's own await,
        // which would otherwise post there too.
        SynchronizationContext.SetSynchronizationContext(frames);
        try
        {
            reply = _web.GetTextAsync(server.BaseUrl + "status", Patient);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }

        // No frame pumps the context here: a reply that waited for one would never complete.
        var result = await reply.WaitAsync(Guard);

        Assert.Equal("ready", result.Text);
        // Nothing was posted at all, not even a callback that the reply did not wait for.
        Assert.Equal(0, frames.PendingCount);
    }

    [Fact]
    public async Task A_large_form_field_arrives_whole()
    {
        using var server = new LoopbackHttpServer(_ => ServerReply.Text(200, "ok"));
        // 3 MiB of text ending in the characters a form must escape. ParseForm would turn a bare
        // '+' into a space and cut the value at a bare '=', so a missed escape changes the result.
        var save = new string('x', 3 * 1024 * 1024) + "+/=";

        var result = await _web.PostFormAsync(server.BaseUrl + "save", new Dictionary<string, string> { ["data"] = save }, Patient);

        Assert.True(result.IsSuccess);
        Assert.Equal(save, ParseForm(Encoding.ASCII.GetString(Assert.Single(server.Requests).Body)).Single().Value);
    }

    [Fact]
    public async Task A_get_returns_the_reply_text()
    {
        using var server = new LoopbackHttpServer(request => ServerReply.Text(200, "you asked for " + request.Path));

        // The server records the request target as it stands in the request line, so its Path
        // includes the query, and the reply shows whether the client sent "?v=3".
        var result = await _web.GetTextAsync(server.BaseUrl + "bundles/cafe.json?v=3", Patient);

        Assert.Equal(WebOutcome.Success, result.Outcome);
        Assert.Equal("you asked for /bundles/cafe.json?v=3", result.Text);
        Assert.Null(result.Bytes);
        Assert.Equal("GET", Assert.Single(server.Requests).Method);
    }

    [Fact]
    public async Task A_byte_download_returns_the_body_unchanged()
    {
        var file = new byte[70_000];
        for (var i = 0; i < file.Length; i++)
        {
            // The cast keeps the low eight bits, so index 9 gives 279 - 256 = 23. As 31 is odd,
            // each run of 256 indexes yields every byte value once, including zeros and bytes that
            // are not valid UTF-8, which a detour through text would spoil.
            file[i] = (byte)(i * 31);
        }

        using var server = new LoopbackHttpServer(_ => ServerReply.Bytes(200, file));

        var result = await _web.GetBytesAsync(server.BaseUrl + "Bundles/Build/data.bin", Patient);

        Assert.Equal(WebOutcome.Success, result.Outcome);
        Assert.Equal(200, result.StatusCode);
        Assert.Equal(file, result.Bytes);
    }

    [Fact]
    public async Task An_http_error_status_comes_back_with_its_code_and_body()
    {
        using var server = new LoopbackHttpServer(_ => ServerReply.Text(500, "<html>proxy failure</html>"));

        var result = await _web.PostFormAsync(server.BaseUrl + "index.php/Quests/Claim", new Dictionary<string, string> { ["data"] = "{}" }, Patient);

        Assert.Equal(WebOutcome.HttpError, result.Outcome);
        Assert.Equal(500, result.StatusCode);
        Assert.Equal("<html>proxy failure</html>", result.Text);
        Assert.True(result.HasResponse);
        Assert.False(result.IsSuccess);
        Assert.Contains("500", result.Error, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_failed_download_keeps_the_error_body_as_text_and_bytes()
    {
        using var server = new LoopbackHttpServer(_ => ServerReply.Text(404, "no such bundle"));

        var result = await _web.GetBytesAsync(server.BaseUrl + "missing.bundle", Patient);

        Assert.Equal(WebOutcome.HttpError, result.Outcome);
        Assert.Equal(404, result.StatusCode);
        Assert.Equal("no such bundle", result.Text);
        Assert.Equal("no such bundle"u8.ToArray(), result.Bytes);
    }

    [Fact]
    public void A_refused_connection_is_a_network_error_without_a_status_and_still_resumes_on_the_main_thread()
    {
        // The address is kept in a variable because the error text must name it.
        var url = $"http://127.0.0.1:{LoopbackHttpServer.ClosedPort()}/index.php/User/Login";

        MainThreadPump.Run(async pump =>
        {
            var result = await _web.GetTextAsync(url, Patient);

            // A failure must come back to the main thread just as a reply does, since the caller
            // handles both after the same await.
            Assert.Equal(pump.ThreadId, Environment.CurrentManagedThreadId);
            Assert.Equal(WebOutcome.NetworkError, result.Outcome);
            Assert.Equal(0, result.StatusCode);
            Assert.Equal("", result.Text);
            Assert.False(result.HasResponse);
            Assert.Contains(url, result.Error, StringComparison.Ordinal);
        });
    }

    [Fact]
    public async Task A_reply_that_breaks_off_is_a_network_error()
    {
        // The client receives status 200 and these 10 bytes under a Content-Length of 1010, then
        // the connection closes. The result still carries status 0, so a status that was read does
        // not count when the body is incomplete.
        using var server = new LoopbackHttpServer(_ => ServerReply.BrokenOff("{\"result\":"));

        var result = await _web.GetTextAsync(server.BaseUrl + "x", Patient);

        Assert.Equal(WebOutcome.NetworkError, result.Outcome);
        Assert.Equal(0, result.StatusCode);
    }

    [Fact]
    public async Task A_server_that_never_answers_times_out_when_the_clock_passes_the_time_out()
    {
        using var server = new LoopbackHttpServer(_ => ServerReply.Never());

        // The task is kept, not awaited, because the request can end only after the test has moved
        // the clock.
        var pending = _web.PostFormAsync(server.BaseUrl + "index.php/User/Login", new Dictionary<string, string> { ["data"] = "{}" }, TimeSpan.FromSeconds(10));
        // Waits until the server has read the request, so the clock moves while the client is
        // waiting for an answer and not while it is still connecting or sending.
        await server.FirstRequest.WaitAsync(Guard);
        // At 9.9 of 10 s the request must still be pending; the further 0.1 s below brings the
        // clock to exactly 10 s, which must be enough to end it.
        _time.Advance(TimeSpan.FromSeconds(9.9));
        Assert.False(pending.IsCompleted);

        _time.Advance(TimeSpan.FromSeconds(0.1));
        var result = await pending.WaitAsync(Guard);

        Assert.Equal(WebOutcome.TimedOut, result.Outcome);
        Assert.Equal(0, result.StatusCode);
        Assert.Contains("10 s", result.Error, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_request_cancelled_by_the_caller_reports_cancellation()
    {
        using var server = new LoopbackHttpServer(_ => ServerReply.Never());
        using var cancel = new CancellationTokenSource();

        var pending = _web.GetTextAsync(server.BaseUrl + "slow", Patient, cancel.Token);
        // Cancelling after the server has read the request tests a request in flight; the test
        // below covers a token cancelled beforehand.
        await server.FirstRequest.WaitAsync(Guard);
        await cancel.CancelAsync();
        // Cancellation arrives as an outcome: an OperationCanceledException from this await would
        // fail the test.
        var result = await pending.WaitAsync(Guard);

        Assert.Equal(WebOutcome.Cancelled, result.Outcome);
        Assert.Equal(0, result.StatusCode);
    }

    [Fact]
    public async Task A_request_cancelled_before_it_starts_sends_nothing()
    {
        using var server = new LoopbackHttpServer(_ => ServerReply.Text(200, "ok"));
        using var cancel = new CancellationTokenSource();
        await cancel.CancelAsync();

        var result = await _web.GetBytesAsync(server.BaseUrl + "file", Patient, cancel.Token);

        Assert.Equal(WebOutcome.Cancelled, result.Outcome);
        Assert.Empty(server.Requests);
    }

    /// <summary>
    /// The cases are text without a scheme, a bare path and two absolute addresses with other
    /// schemes. On Unix, .NET reads a path with a leading slash as an absolute file address, so
    /// asking whether the address is absolute would not be enough.
    /// </summary>
    [Theory]
    [InlineData("not a url")]
    [InlineData("/index.php/User/Login")]
    [InlineData("ftp://127.0.0.1/file")]
    [InlineData("file:///etc/passwd")]
    public void Addresses_that_are_not_http_are_refused_at_once(string url)
    {
        // The task is discarded unawaited, so the assertion passes only if the exception leaves
        // the call itself; one stored in the returned task would go unnoticed and fail the test.
        Assert.Throws<ArgumentException>(() => { _ = _web.GetTextAsync(url, Patient); });
        Assert.Throws<ArgumentException>(() => { _ = _web.PostFormAsync(url, new Dictionary<string, string>(), Patient); });
    }

    [Fact]
    public void A_time_out_that_is_not_positive_is_refused_at_once()
    {
        // Zero and a negative value cover both sides of the rule that a time-out must be above
        // zero.
        Assert.Throws<ArgumentOutOfRangeException>(() => { _ = _web.GetTextAsync("http://127.0.0.1/", TimeSpan.Zero); });
        Assert.Throws<ArgumentOutOfRangeException>(() => { _ = _web.GetBytesAsync("http://127.0.0.1/", TimeSpan.FromSeconds(-1)); });
    }

    /// <summary>
    /// Splits before it unescapes, so an escaped '&amp;' or '=' stays inside its value, and turns
    /// '+' into a space first, so that "%2B" still comes out as a plus. For example "data=a+%26+b"
    /// gives the key "data" and the value "a &amp; b". Each pair must contain a '=', so an empty
    /// body throws.
    /// </summary>
    private static List<KeyValuePair<string, string>> ParseForm(string body) =>
        body.Split('&')
            .Select(pair => pair.Split('='))
            .Select(parts => KeyValuePair.Create(Uri.UnescapeDataString(parts[0].Replace('+', ' ')), Uri.UnescapeDataString(parts[1].Replace('+', ' '))))
            .ToList();
}
