/*
 * Records each request and answers it from a handler the test can replace. A post is answered at
 * once by OnPost, or, while HoldPosts is set, parked as a pending task until Release. Text and
 * byte gets share the Gets list and OnGet. Timeouts and cancellation tokens are ignored, so a test
 * that needs a failure returns it from the handler.
 */
using Cafe.Engine.Web;

namespace Cafe.Server.Tests.Support;

/// <summary>Answers requests in memory from a handler; keeps every request so tests can read what was sent.</summary>
public sealed class FakeWebRequests : IWebRequests
{
    public List<(string Url, IReadOnlyDictionary<string, string> Fields)> Posts { get; } = new();

    public List<string> Gets { get; } = new();

    public Func<string, IReadOnlyDictionary<string, string>, WebResult> OnPost { get; set; } = (_, _) => Ok("{\"result\":1,\"errorCode\":0}");

    /// <summary>
    /// Unlike posts, gets fail by default, so a test that downloads something has to set this.
    /// </summary>
    public Func<string, WebResult> OnGet { get; set; } = _ => NoNetwork();

    /// <summary>When set, posts stay unanswered until <see cref="Release"/> completes them.</summary>
    public bool HoldPosts { get; set; }

    private readonly List<(TaskCompletionSource<WebResult> Pending, string Url, IReadOnlyDictionary<string, string> Fields)> _held = new();

    public int HeldCount => _held.Count;

    public static WebResult Ok(string text) => new(WebOutcome.Success, 200, text, null, string.Empty);

    public static WebResult Status(int code, string text) => new(WebOutcome.HttpError, code, text, null, "status " + code);

    public static WebResult NoNetwork() => new(WebOutcome.NetworkError, 0, string.Empty, null, "connection refused");

    public Task<WebResult> PostFormAsync(string url, IReadOnlyDictionary<string, string> fields, TimeSpan timeout, CancellationToken cancellationToken = default)
    {
        // The copy keeps the record as it was sent, even if the caller changes its dictionary
        // later.
        var copy = new Dictionary<string, string>(fields);
        Posts.Add((url, copy));
        // Read once for each post: clearing the flag lets later posts through but does not
        // complete those already held.
        if (HoldPosts)
        {
            var pending = new TaskCompletionSource<WebResult>();
            _held.Add((pending, url, copy));
            return pending.Task;
        }

        return Task.FromResult(OnPost(url, copy));
    }

    public void Release()
    {
        // The list is copied and emptied before any answer goes out, because completing a task can
        // run the waiting code at once, and that code may post again. Such a post is held for the
        // next Release. OnPost is asked only now, so a handler set after the post still decides
        // its answer.
        var held = _held.ToArray();
        _held.Clear();
        foreach (var (pending, url, fields) in held)
        {
            pending.SetResult(OnPost(url, fields));
        }
    }

    public Task<WebResult> GetTextAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default)
    {
        Gets.Add(url);
        return Task.FromResult(OnGet(url));
    }

    public Task<WebResult> GetBytesAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default)
    {
        Gets.Add(url);
        var result = OnGet(url);
        return Task.FromResult(result with { Bytes = System.Text.Encoding.UTF8.GetBytes(result.Text) });
    }

    /// <summary>
    /// Cuts the address off by length without comparing it, so it must be the start of each posted
    /// URL: with a 10-character address the command begins at index 10.
    /// </summary>
    public IEnumerable<string> Commands(string serverAddress) => Posts.Select(p => p.Url[serverAddress.Length..]);
}
