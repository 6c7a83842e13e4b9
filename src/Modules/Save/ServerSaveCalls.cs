/*
 * Each method gets a call from the factory, fills in its request fields and sends it, turning the
 * engine's completion into the caller's own callbacks; a failure passes on only the error code.
 */
using Cafe.Server.Calls;
using Cafe.Server.Json;

namespace Cafe.Modules.Save;

/// <summary>The save's two calls sent through the call engine.</summary>
public sealed class ServerSaveCalls(CallFactory calls) : ISaveServerCalls
{
    public void SaveData(long dataTime, string dataName, Base64Bytes body, Action onSuccess, Action<int> onError)
    {
        var call = calls.Create<CallSaveData>() ?? throw new InvalidOperationException("CallSaveData has no creator in the call factory.");
        call.data_time = dataTime;
        call.data_name = dataName;
        call.body = body;
        call.Call(_ => onSuccess(), c => onError(c.errorCode));
    }

    public void LoadData(string dataName, Action<string> onSuccess, Action<int> onError)
    {
        var call = calls.Create<CallLoadData>() ?? throw new InvalidOperationException("CallLoadData has no creator in the call factory.");
        call.data_name = dataName;
        // A reply without a body reaches onSuccess as an empty string, so the caller never gets
        // null.
        call.Call(c => onSuccess(((CallLoadData)c).body ?? string.Empty), c => onError(c.errorCode));
    }
}
