/*
 * Fetches a sheet over HTTP with a blocking call and returns the reply body as text, leaving its
 * parsing to FeedRows. Fetch builds the address through AddressOf, which checks the id first, and
 * then sends a single GET without retrying. Timeouts, refused requests, connection failures and
 * non-success answers all surface as FeedException naming the sheet.
 */
namespace Cafe.Rules.Tools.Parsers;

/// <summary>Fetches a sheet's list feed from the spreadsheet service, waiting no longer than the settings allow.</summary>
public sealed class HttpFeedSource : IFeedSource
{
    /// <summary>
    /// Borrowed, not owned: the creator disposes it, as FeedCommand.Run does, and must keep it
    /// alive while Fetch is in use.
    /// </summary>
    private readonly HttpClient _client;
    private readonly FeedSettings _settings;

    public HttpFeedSource(HttpClient client, FeedSettings settings)
    {
        ArgumentNullException.ThrowIfNull(client);
        ArgumentNullException.ThrowIfNull(settings);
        _client = client;
        _settings = settings;
    }

    public Uri AddressOf(string spreadsheetId, int sheetNumber)
    {
        FeedSheet.CheckId(spreadsheetId);
        // Trimming makes a base address with or without a closing slash give the same result. Id
        // "abc" and sheet 2 add /feeds/list/abc/2/public/values?alt=json.
        var root = _settings.BaseAddress.ToString().TrimEnd('/');
        return new Uri(
            root + "/feeds/list/" + Uri.EscapeDataString(spreadsheetId) + "/"
            + sheetNumber.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/public/values?alt=json");
    }

    public string Fetch(string spreadsheetId, int sheetNumber)
    {
        var address = AddressOf(spreadsheetId, sheetNumber);
        var sheet = FeedSheet.Describe(spreadsheetId, sheetNumber);
        // One time budget spans the whole exchange, since the same token goes to sending and to
        // opening the body. When it runs out, the call ends in the OperationCanceledException
        // branch.
        using var timeout = new CancellationTokenSource(_settings.Timeout);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            using var response = _client.Send(request, timeout.Token);
            // Send does not throw for a status such as 404, so it is tested here. The
            // FeedException matches none of the catches below and leaves unwrapped.
            if (!response.IsSuccessStatusCode)
            {
                throw new FeedException($"Could not read {sheet}: the service answered {(int)response.StatusCode} {response.ReasonPhrase}.");
            }

            // The reader decodes as UTF-8 unless a byte order mark says otherwise; the reply's
            // charset header is not consulted.
            using var reader = new StreamReader(response.Content.ReadAsStream(timeout.Token));
            return reader.ReadToEnd();
        }
        catch (OperationCanceledException e)
        {
            throw new FeedException($"Could not read {sheet}: no answer within {_settings.Timeout.TotalSeconds} seconds.", e);
        }
        catch (HttpRequestException e)
        {
            throw new FeedException($"Could not read {sheet}: {e.Message}", e);
        }
        catch (IOException e)
        {
            throw new FeedException($"Could not read {sheet}: {e.Message}", e);
        }
    }
}
