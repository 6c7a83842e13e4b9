using System.Globalization;
using System.Net.Http.Headers;
using System.Text;

namespace Cafe.Engine.Web;

/// <summary>
/// Web requests over one shared <see cref="HttpClient"/>. Each request has its own time-out, measured on the
/// injected clock; the client's own <see cref="HttpClient.Timeout"/> should be infinite so that it does
/// not cut requests shorter than asked (if it fires, the request reports a time-out too).
/// </summary>
public sealed class HttpWebRequests : IWebRequests
{
    private const string FormMediaType = "application/x-www-form-urlencoded";

    private readonly HttpClient _client;
    private readonly TimeProvider _time;

    public HttpWebRequests(HttpClient client, TimeProvider time)
    {
        _client = client ?? throw new ArgumentNullException(nameof(client));
        _time = time ?? throw new ArgumentNullException(nameof(time));
    }

    public Task<WebResult> PostFormAsync(string url, IReadOnlyDictionary<string, string> fields, TimeSpan timeout, CancellationToken cancellationToken = default)
    {
        ArgumentNullException.ThrowIfNull(fields);
        var uri = ParseUrl(url);
        RequireTimeout(timeout);
        var request = new HttpRequestMessage(HttpMethod.Post, uri) { Content = new FormUrlEncodedContent(fields) };
        return SendAsync(request, timeout, asBytes: false, cancellationToken);
    }

    // The body's bytes are sent as they are; the request, and with it the content over them, is disposed before the task ends.
    public Task<WebResult> PostFormAsync(string url, FormBody body, TimeSpan timeout, CancellationToken cancellationToken = default)
    {
        ArgumentNullException.ThrowIfNull(body);
        var uri = ParseUrl(url);
        RequireTimeout(timeout);
        var content = new ReadOnlyMemoryContent(body.Bytes);
        content.Headers.ContentType = new MediaTypeHeaderValue(FormMediaType);
        return SendAsync(new HttpRequestMessage(HttpMethod.Post, uri) { Content = content }, timeout, asBytes: false, cancellationToken);
    }

    public Task<WebResult> GetTextAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default) =>
        Get(url, timeout, asBytes: false, cancellationToken);

    public Task<WebResult> GetBytesAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default) =>
        Get(url, timeout, asBytes: true, cancellationToken);

    private Task<WebResult> Get(string url, TimeSpan timeout, bool asBytes, CancellationToken cancellationToken)
    {
        var uri = ParseUrl(url);
        RequireTimeout(timeout);
        return SendAsync(new HttpRequestMessage(HttpMethod.Get, uri), timeout, asBytes, cancellationToken);
    }

    // The reply is read wherever it arrives rather than in the caller's next frame, so that it is complete when a
    // frame first looks: nothing here touches the game. The caller's own await still resumes on its own context.
    private async Task<WebResult> SendAsync(HttpRequestMessage request, TimeSpan timeout, bool asBytes, CancellationToken cancellationToken)
    {
        using var message = request;
        using var timeoutSource = new CancellationTokenSource(timeout, _time);
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, timeoutSource.Token);
        try
        {
            using var response = await _client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, linked.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            var ok = response.IsSuccessStatusCode;
            if (asBytes)
            {
                var bytes = await response.Content.ReadAsByteArrayAsync(linked.Token).ConfigureAwait(false);
                return ok
                    ? new WebResult(WebOutcome.Success, status, string.Empty, bytes, string.Empty)
                    : new WebResult(WebOutcome.HttpError, status, Encoding.UTF8.GetString(bytes), bytes, Describe(response));
            }

            var text = await response.Content.ReadAsStringAsync(linked.Token).ConfigureAwait(false);
            return ok
                ? new WebResult(WebOutcome.Success, status, text, null, string.Empty)
                : new WebResult(WebOutcome.HttpError, status, text, null, Describe(response));
        }
        catch (OperationCanceledException) when (cancellationToken.IsCancellationRequested)
        {
            return WebResult.Failed(WebOutcome.Cancelled, $"{request.Method} {request.RequestUri} was cancelled.");
        }
        catch (OperationCanceledException)
        {
            // Our own time-out, or the shared client's.
            return WebResult.Failed(
                WebOutcome.TimedOut,
                string.Create(CultureInfo.InvariantCulture, $"{request.Method} {request.RequestUri} got no complete reply within {timeout.TotalSeconds:0.###} s."));
        }
        catch (HttpRequestException e)
        {
            return WebResult.Failed(WebOutcome.NetworkError, $"{request.Method} {request.RequestUri} failed ({e.HttpRequestError}): {e.Message}");
        }
        catch (IOException e)
        {
            return WebResult.Failed(WebOutcome.NetworkError, $"{request.Method} {request.RequestUri} broke off: {e.Message}");
        }
    }

    private static string Describe(HttpResponseMessage response) =>
        $"{response.RequestMessage?.Method} {response.RequestMessage?.RequestUri} answered {(int)response.StatusCode} {response.ReasonPhrase}.";

    private static Uri ParseUrl(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            throw new ArgumentException($"'{url}' is not an absolute http or https address.", nameof(url));
        }

        return uri;
    }

    private static void RequireTimeout(TimeSpan timeout)
    {
        if (timeout <= TimeSpan.Zero && timeout != Timeout.InfiniteTimeSpan)
        {
            throw new ArgumentOutOfRangeException(nameof(timeout), timeout, "A time-out must be positive, or infinite.");
        }
    }
}
