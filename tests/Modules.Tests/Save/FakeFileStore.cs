/*
 * Answers GetTextAsync from the Files table with tasks that are already complete, so a caller
 * never waits on a network. Every address is noted in Requested before the lookup, found or not,
 * and the other two request kinds throw.
 */
using Cafe.Engine.Web;

namespace Cafe.Modules.Tests.Save;

/// <summary>A file store that answers every address from a table; other addresses are not found.</summary>
public sealed class FakeFileStore : IWebRequests
{
    public Dictionary<string, string> Files { get; } = [];

    public List<string> Requested { get; } = [];

    public Task<WebResult> PostFormAsync(string url, IReadOnlyDictionary<string, string> fields, TimeSpan timeout, CancellationToken cancellationToken = default) =>
        throw new NotSupportedException();

    public Task<WebResult> GetTextAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default)
    {
        Requested.Add(url);
        // The address must match its key exactly, including case; otherwise the answer is a 404
        // error.
        return Task.FromResult(Files.TryGetValue(url, out var text)
            ? new WebResult(WebOutcome.Success, 200, text, null, "")
            : new WebResult(WebOutcome.HttpError, 404, "", null, "not found"));
    }

    public Task<WebResult> GetBytesAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default) =>
        throw new NotSupportedException();
}
