using System.Globalization;
using Autofac;
using Cafe.Server.Calls;
using Cafe.Server.Json;
using Newtonsoft.Json;

namespace Cafe.Modules.Save;

/// <summary>"/Save/SaveData": the server copy of the save, Base64 of the deflated JSON.</summary>
public sealed class CallSaveData : CallBase
{
    [JsonIgnore]
    public long data_time
    {
        set => AddParameter("data_time", value.ToString(CultureInfo.InvariantCulture));
    }

    [JsonIgnore]
    public string data_name
    {
        set => AddParameter("data_name", value);
    }

    /// <summary>The deflated save, sent as its Base64 text; its bytes stay as they are until the call has been answered.</summary>
    [JsonIgnore]
    public Base64Bytes body
    {
        set => AddParameter("body", value);
    }

    protected override void OnInjected()
    {
        command = "/Save/SaveData";
        AddParameter("session", Services.ServerSettings.session);
    }

    public sealed class Factory : CallCreator<CallSaveData>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
