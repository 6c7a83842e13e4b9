/*
 * Fetches texts over the web in routines and reports through actions. DownloadText is a thin form
 * of Download, and both run the Run loop, which ends at the first response, at cancellation or
 * when the tries are used up. StopEngine ends the current downloads and leaves the object ready
 * for new ones.
 */
using System.Collections;
using System.Globalization;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Web;
using Cafe.Server.Networking;

namespace Cafe.Server.Login;

/// <summary>Downloads texts as frame-stepped routines, retrying at once after a network failure while tries remain.</summary>
public sealed class GenericDownloader : IGenericDownloader
{
    private const string LogTag = "#networking#";

    private readonly IWebRequests _web;
    private readonly ServerLinkOptions _options;
    private readonly ILog _log;
    private readonly RoutineOwner _routines;
    /// <summary>
    /// Shared by all running requests, so one cancel reaches them all.
    /// </summary>
    private CancellationTokenSource _cancel = new();

    public GenericDownloader(IWebRequests web, ServerLinkOptions options, RoutineScheduler scheduler, ILog log)
    {
        _web = web;
        _options = options;
        _log = log;
        _routines = new RoutineOwner(scheduler, nameof(GenericDownloader));
    }

    public void InitEngine()
    {
    }

    public void StopEngine()
    {
        _routines.StopAllRoutines();
        _cancel.Cancel();
        _cancel.Dispose();
        // A cancelled source stays cancelled; without a new one, later downloads would be
        // cancelled at once.
        _cancel = new CancellationTokenSource();
    }

    public void DownloadText(string address, int tries, float delay, Action<string> onSuccess, Action<int> onFailure) =>
        Download(address, tries, reply => onSuccess(reply.Text), onFailure);

    public void Download(string address, int tries, Action<WebResult> onResponse, Action<int> onFailure)
    {
        // With no try allowed, nothing starts and neither action runs.
        if (tries < 1)
        {
            return;
        }

        _routines.StartRoutine(Run(address, tries, onResponse, onFailure));
    }

    private IEnumerator Run(string address, int tries, Action<WebResult> onResponse, Action<int> onFailure)
    {
        while (tries >= 1)
        {
            var request = _web.GetTextAsync(address, _options.RequestTimeout, _cancel.Token);
            yield return request;
            // A task that did not complete normally counts as a network failure with status 0 and
            // uses up a try.
            var reply = request.IsCompletedSuccessfully ? request.Result : new WebResult(WebOutcome.NetworkError, 0, string.Empty, null, "the request failed");
            if (reply.Outcome == WebOutcome.Cancelled)
            {
                yield break;
            }

            // An error status such as 404 is a response too: it is handed over, not retried, and
            // the caller judges it.
            if (reply.HasResponse)
            {
                onResponse(reply);
                yield break;
            }

            // Logged before the count drops: three tries log 3, 2 and 1, then onFailure runs.
            _log.Error(LogTag, "ERROR DOWNLOADING " + address + " Pending retries: " + tries.ToString(CultureInfo.InvariantCulture));
            tries--;
            if (tries == 0)
            {
                onFailure(reply.StatusCode);
                yield break;
            }
        }
    }
}
