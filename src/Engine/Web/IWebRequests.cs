namespace Cafe.Engine.Web;

/// <summary>
/// HTTP requests to the game server and the file store. The awaited result resumes on the caller's
/// synchronisation context, so a request made from the game loop continues on the main thread.
/// </summary>
public interface IWebRequests
{
    /// <summary>Posts the fields as a URL-encoded form, in the dictionary's order, and reads the reply as text.</summary>
    Task<WebResult> PostFormAsync(string url, IReadOnlyDictionary<string, string> fields, TimeSpan timeout, CancellationToken cancellationToken = default);

    /// <summary>
    /// Posts a form already encoded, byte for byte as the fields it holds would go. The body is read until the returned
    /// task ends and never changed; a transport that takes fields one by one reads them back from it.
    /// </summary>
    Task<WebResult> PostFormAsync(string url, FormBody body, TimeSpan timeout, CancellationToken cancellationToken = default)
    {
        ArgumentNullException.ThrowIfNull(body);
        return PostFormAsync(url, body.ToFields(), timeout, cancellationToken);
    }

    Task<WebResult> GetTextAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default);

    /// <summary>Downloads a file; the body is in <see cref="WebResult.Bytes"/>.</summary>
    Task<WebResult> GetBytesAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default);
}
