/*
 * Wraps another web layer and notes the command of each post before passing it on, so a post that
 * later fails is recorded too. Gets pass through without being recorded.
 */
using Cafe.Engine.Web;

namespace Cafe.Server.Tests.Support;

/// <summary>Passes requests to the real web layer and keeps the command paths posted.</summary>
public sealed class RecordingWebRequests : IWebRequests
{
    private readonly IWebRequests _inner;
    private readonly List<string> _commands = new();

    public RecordingWebRequests(IWebRequests inner)
    {
        _inner = inner;
    }

    public IReadOnlyList<string> Commands
    {
        get
        {
            // The lock allows posts from several threads, and the copy lets a test enumerate the
            // commands while more are added.
            lock (_commands)
            {
                return _commands.ToArray();
            }
        }
    }

    public Task<WebResult> PostFormAsync(string url, IReadOnlyDictionary<string, string> fields, TimeSpan timeout, CancellationToken cancellationToken = default)
    {
        lock (_commands)
        {
            // Keeps what follows the first ".php/", which is 5 characters long:
            // "index.php/user/login" gives "user/login". Posted URLs are expected to contain that
            // marker.
            _commands.Add(url[(url.IndexOf(".php/", StringComparison.Ordinal) + 5)..]);
        }

        return _inner.PostFormAsync(url, fields, timeout, cancellationToken);
    }

    public Task<WebResult> GetTextAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default) => _inner.GetTextAsync(url, timeout, cancellationToken);

    public Task<WebResult> GetBytesAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default) => _inner.GetBytesAsync(url, timeout, cancellationToken);
}
