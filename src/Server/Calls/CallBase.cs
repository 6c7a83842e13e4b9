using Cafe.Engine.Logging;
using Cafe.Server.Analytics;
using Cafe.Server.Json;
using Newtonsoft.Json;
using Cafe.Rules.Codes;

namespace Cafe.Server.Calls;

/// <summary>
/// One request to the game server. Its public fields that are not marked ignored are its reply: the engine reads
/// the reply text into the call, so shared models held in those fields are filled in place. The caller hears the
/// outcome exactly once, through the success or the failure action.
/// </summary>
public abstract class CallBase
{
    private const string LogTag = "#Server#";

    private CallServices? _services;
    private Action<CallBase>? _onSuccess;
    private Action<CallBase>? _onFailure;

    [JsonIgnore]
    public string command = string.Empty;

    [JsonIgnore]
    public int leftTries;

    /// <summary>The request parameters in insertion order, written as the JSON object of the form field "data".</summary>
    [JsonIgnore]
    public readonly Dictionary<string, object?> callParameters = new();

    public int result;

    public int errorCode = -1;

    [JsonIgnore]
    public ePriority priority { get; protected set; } = ePriority.PRIORITY_NORMAL;

    /// <summary>True once the caller's success or failure action has been started; the other never runs after it.</summary>
    [JsonIgnore]
    public bool OutcomeDelivered { get; private set; }

    [JsonIgnore]
    public bool WasSent { get; private set; }

    [JsonIgnore]
    protected CallServices Services => _services ?? throw new InvalidOperationException($"{GetType().Name} was not made by the call factory.");

    public void AddParameter(string name, object? value)
    {
        ArgumentNullException.ThrowIfNull(name);
        callParameters[name] = value;
    }

    /// <summary>Adds the common request fields and hands the call to the engine. Called once per call object.</summary>
    public virtual void Call(Action<CallBase>? onSuccess, Action<CallBase>? onFailure)
    {
        if (WasSent)
        {
            throw new InvalidOperationException($"The call {command} was already sent; a call object serves one request.");
        }

        WasSent = true;
        var services = Services;
        AddParameter("version", services.GameSettings.APP_VERSION);
        AddParameter("protocol_version", 2);
        AddParameter("os", "ANDROID");
        AddParameter("time_zone_diff", services.ServerTime.GetHoursDifferenceWithServer());
        _onSuccess = onSuccess;
        _onFailure = onFailure;
        services.Listener?.OnServerCallStart(this);
        services.Engine.AddNewCall(this);
    }

    /// <summary>Run by the engine once the outcome is known.</summary>
    public void ProcessResult()
    {
        if (result == ErrorCodes.ResultOK)
        {
            OnTerminatedOk();
            return;
        }

        var services = Services;
        var anotherDevice = errorCode == ErrorCodes.ResultSessionAnotherDevice;
        try
        {
            var message = services.Redactor.RedactForReport(ParametersAsText());
            if (anotherDevice)
            {
                services.Bus.Notify(new OnCallAnotherDeviceError(this));
                services.Analytics.SendEvent(new ErrorEvent("RESULT 2 ANOTHER DEVICE SESSION", ESeverity.Warning, message));
            }
            else
            {
                services.Analytics.SendEvent(new ErrorEvent("RESULT 2 ON CALL " + command, ESeverity.Warning, message));
            }
        }
        catch (Exception error)
        {
            services.Log.Warning(LogTag, "Unable to report the failure of " + command + ": " + error.Message);
        }

        // A session taken over by another device still ends the call for its caller (a purchase must not stay
        // in process for ever); the restart that follows reloads everything from the server.
        OnTerminatedFail();
        if (anotherDevice)
        {
            services.Bus.Notify(new SyncErrorEvent(ErrorCodes.ResultSessionAnotherDevice));
        }
    }

    /// <summary>Injection step of the factory: concrete calls set their command and, for most, their session here.</summary>
    internal void Inject(CallServices services)
    {
        _services = services;
        OnInjected();
    }

    protected virtual void OnInjected()
    {
    }

    /// <summary>Success: the bus hears of it, then the caller. A concrete call that overrides this does its own work first.</summary>
    protected virtual void OnTerminatedOk()
    {
        var services = Services;
        services.Bus.Notify(new OnCallBaseOk(this));
        services.Listener?.OnServerCallFinished(this, true);
        Deliver(_onSuccess);
    }

    protected virtual void OnTerminatedFail()
    {
        Services.Listener?.OnServerCallFinished(this, false);
        Deliver(_onFailure);
    }

    /// <summary>The parameters as a map from name to text, written as a JSON object.</summary>
    protected string ParametersAsText()
    {
        var map = new Dictionary<string, string>(callParameters.Count);
        foreach (var (name, value) in callParameters)
        {
            map[name] = value as string ?? (value as Base64Bytes)?.ToString() ?? JsonConvert.SerializeObject(value);
        }

        return JsonConvert.SerializeObject(map);
    }

    private void Deliver(Action<CallBase>? action)
    {
        if (OutcomeDelivered)
        {
            return;
        }

        OutcomeDelivered = true;
        _onSuccess = null;
        _onFailure = null;
        action?.Invoke(this);
    }
}
