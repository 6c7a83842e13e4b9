using System.Buffers;
using System.Collections;
using Cafe.Core.Messaging;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Web;
using Cafe.Server.Calls;
using Cafe.Server.Json;
using Newtonsoft.Json;
using Cafe.Rules.Codes;
using Cafe.Rules.Text;

namespace Cafe.Server.Networking;

/// <summary>
/// Sends calls as signed form posts, one queued call at a time (calls of priority now go at once), retries a call
/// whose request got no response up to three tries in all, reads the reply into the call, and posts the outcome on
/// the bus. It never raises errors to its callers. Logs carry no secrets: texts go through the redactor.
/// </summary>
public sealed class WebCallJsonEngine : IWebCallEngine, IDisposable
{
    public const int Tries = 3;
    private const string LogTag = "#Server#";

    /// <summary>Past this many characters a text's buffer is let go after the call rather than kept for the next.</summary>
    private const int MaxKeptChars = 256 * 1024;

    private readonly IWebCallScheduler _scheduler;
    private readonly ISecuritySigner _signer;
    private readonly CoreServerSettings _settings;
    private readonly IJsonSystem _json;
    private readonly IMessageBusGlobalSubscriber _bus;
    private readonly IWebRequests _web;
    private readonly SecretRedactor _redactor;
    private readonly ILog _log;
    private readonly TimeSpan _timeout;
    private readonly RoutineOwner _routines;
    private CancellationTokenSource _inFlight = new();

    // A call's "data" text and its log lines are written into buffers kept here: the engine's calls run on the loop's
    // thread, and each text is read in whole before its call first yields.
    private ArrayBufferWriter<char> _data = new(256);
    private ArrayBufferWriter<char> _line = new(256);

    // Bodies not in flight: a request takes one and gives it back once its task has ended, so no two requests share one.
    private readonly Stack<FormBody> _idleBodies = new();
    private Routine? _sendLoop;

    public WebCallJsonEngine(
        IWebCallScheduler scheduler,
        ISecuritySigner signer,
        CoreServerSettings settings,
        IJsonSystem json,
        IMessageBusGlobalSubscriber bus,
        IWebRequests web,
        RoutineScheduler routines,
        SecretRedactor redactor,
        ILog log,
        ServerLinkOptions options)
    {
        _scheduler = scheduler;
        _signer = signer;
        _settings = settings;
        _json = json;
        _bus = bus;
        _web = web;
        _redactor = redactor;
        _log = log;
        _timeout = options.RequestTimeout;
        _routines = new RoutineOwner(routines, nameof(WebCallJsonEngine));
    }

    public bool IsRunning => _sendLoop is { IsDone: false };

    public void AddNewCall(CallBase call)
    {
        ArgumentNullException.ThrowIfNull(call);
        call.leftTries = Tries;
        Dispatch(call);
    }

    public void InitEngine()
    {
        _routines.StopRoutine(_sendLoop);
        _sendLoop = _routines.StartRoutine(SendCalls());
    }

    public void Stop()
    {
        _scheduler.Clear();
        _inFlight.Cancel();
        _inFlight.Dispose();
        _inFlight = new CancellationTokenSource();
        _routines.StopAllRoutines();
        _sendLoop = _routines.StartRoutine(SendCalls());
    }

    public void Dispose()
    {
        _routines.StopAllRoutines();
        _inFlight.Cancel();
        _inFlight.Dispose();
    }

    private void Dispatch(CallBase call)
    {
        if (call.priority == ePriority.PRIORITY_NOW)
        {
            _routines.StartRoutine(ProcessCall(call));
        }
        else
        {
            _scheduler.AddRequest(call);
        }
    }

    private IEnumerator SendCalls()
    {
        // The next call goes out as soon as the last one is done, not a frame later; while the queue is empty it is
        // looked at when the frame ends, so that a call queued anywhere in the frame goes out in that frame.
        var endOfFrame = new WaitForEndOfFrame();
        yield return null;
        while (true)
        {
            var call = _scheduler.GetNextCallToProcess();
            yield return call is null ? endOfFrame : _routines.StartRoutine(ProcessCall(call));
        }
    }

    private IEnumerator ProcessCall(CallBase call)
    {
        var path = call.command.StartsWith('/') ? call.command[1..] : call.command;
        var url = _settings.ServerAddress + path;
        var body = _idleBodies.Count > 0 ? _idleBodies.Pop() : new FormBody();
        var report = Compose(call, body);
        WriteLine("Calling ", url, " ", report);

        var request = _web.PostFormAsync(url, body, _timeout, _inFlight.Token);
        _bus.Notify(new CallStartedEvent(call, report));

        // The routine goes on only once the task has ended, when the transport has let go of the body; a routine stopped
        // before that never comes back here, and leaves its body to the collector.
        yield return request;
        _idleBodies.Push(body);

        var response = request.IsCompletedSuccessfully ? request.Result : new WebResult(WebOutcome.NetworkError, 0, string.Empty, null, "the request failed");
        var text = response.Text ?? string.Empty;
        WriteLine("Reply of ", path, ": ", _redactor.RedactForReport(text));

        if (!response.HasResponse)
        {
            if (response.Outcome == WebOutcome.Cancelled)
            {
                yield break;
            }

            call.leftTries--;
            if (call.leftTries >= 1)
            {
                Dispatch(call);
                yield break;
            }

            call.result = 0;
            call.errorCode = ErrorCodes.ConnectionError;
            RunOutcome(call, text);
            _bus.Notify(new CallServerErrorEvent(call, ErrorIdOf(ErrorCodes.ConnectionError), ErrorCodes.ConnectionError, text));
            yield break;
        }

        HandleReply(call, text);
    }

    /// <summary>Writes the call's "data" text and its signature into <paramref name="body"/>, and gives the text as a report may hold it.</summary>
    private string Compose(CallBase call, FormBody body)
    {
        _data.ResetWrittenCount();
        _json.SerializeObject(call.callParameters, _data);
        var data = _data.WrittenSpan;
        Span<char> signature = stackalloc char[Md5Text.Length];
        _signer.Sign(data, signature);
        body.Clear();
        body.Add("data", data);
        body.Add("data2", signature);

        // The log keeps the call's shape, not the player's save: a save upload's body is tens of kilobytes a minute.
        var report = _redactor.RedactForReport(data);
        if (_data.Capacity > MaxKeptChars)
        {
            _data = new ArrayBufferWriter<char>(256);
        }

        return report;
    }

    private void WriteLine(string first, string second, string third, string fourth)
    {
        _line.ResetWrittenCount();
        Append(first);
        Append(second);
        Append(third);
        Append(fourth);
        _log.WriteText(LogLevel.Info, LogTag, _line.WrittenSpan);
        if (_line.Capacity > MaxKeptChars)
        {
            _line = new ArrayBufferWriter<char>(256);
        }
    }

    private void Append(string text)
    {
        text.CopyTo(_line.GetSpan(text.Length));
        _line.Advance(text.Length);
    }

    private void HandleReply(CallBase call, string text)
    {
        var trimmed = text.Trim();
        if (!trimmed.StartsWith('{'))
        {
            // Empty text, plain text, an array or an HTML page: nothing to read into the call.
            Unreadable(call, text, trimmed, null);
            return;
        }

        try
        {
            _json.PopulateObject(text, call);
        }
        catch (JsonException error)
        {
            Unreadable(call, text, trimmed, error);
            return;
        }

        try
        {
            call.ProcessResult();
            if (IsServerReplyError(call))
            {
                _bus.Notify(new CallServerErrorEvent(call, ErrorIdOf(call.errorCode), call.errorCode, text));
            }
            else
            {
                _bus.Notify(new CallSuccessEvent(call, text));
            }
        }
        catch (Exception error)
        {
            _log.Error(LogTag, "The completion of " + call.command + " failed", error);
            _bus.Notify(new CallClientErrorEvent(call, error, text));
            if (!call.OutcomeDelivered)
            {
                // The caller has not heard yet (the call's own completion step threw): it hears of the failure.
                call.result = 0;
                RunOutcome(call, text);
            }
        }
    }

    private void Unreadable(CallBase call, string text, string trimmed, Exception? error)
    {
        if (trimmed.StartsWith('{'))
        {
            _bus.Notify(new CallClientErrorEvent(call, error ?? new JsonReaderException("The reply could not be read."), text));
        }
        else if (IsProxyError(trimmed))
        {
            call.errorCode = ErrorCodes.ProxyError;
            _bus.Notify(new CallProxyErrorEvent(call));
        }
        else
        {
            call.errorCode = ErrorCodes.ConnectionError;
            _bus.Notify(new CallServerErrorEvent(call, ErrorIdOf(ErrorCodes.ConnectionError), ErrorCodes.ConnectionError, text));
        }

        call.result = 0;
        RunOutcome(call, text);
    }

    /// <summary>Runs the outcome; an action that throws is reported as a client error and never reaches the caller of the engine.</summary>
    private void RunOutcome(CallBase call, string text)
    {
        try
        {
            call.ProcessResult();
        }
        catch (Exception error)
        {
            _log.Error(LogTag, "The failure path of " + call.command + " failed", error);
            _bus.Notify(new CallClientErrorEvent(call, error, text));
        }
    }

    public static bool IsProxyError(string text) =>
        text.Contains("<html", StringComparison.Ordinal) || text.Contains("<HTML", StringComparison.Ordinal);

    /// <summary>Chooses the event only: a result of 1, or a code that reports that nothing was done, is no server error.</summary>
    public static bool IsServerReplyError(CallBase call)
    {
        if (call.result == ErrorCodes.ResultOK)
        {
            return false;
        }

        return call.errorCode switch
        {
            ErrorCodes.None or ErrorCodes.BuildingsNone or ErrorCodes.ItemsNone or ErrorCodes.SkillsNone
                or ErrorCodes.InventoryNone or ErrorCodes.CharacterNone or ErrorCodes.CombatLogNone or ErrorCodes.ClanNone => false,

            // Base codes of the blocks of other games on the same server; this game never acts on them.
            20000 or 20100 or 20200 or 20300 or 20400 or 30100 => false,
            _ => true,
        };
    }

    private static string ErrorIdOf(int code) => code.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
