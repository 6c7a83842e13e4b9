using System.Globalization;
using Autofac;
using Cafe.Server.Calls;
using Newtonsoft.Json;

namespace Cafe.Modules.Save;

/// <summary>"/Save/SaveData": the server copy of the save, Base64 of the deflated JSON.</summary>
public sealed class CallSaveData : CallBase
{
    [JsonIgnore]
    public int data_time
    {
        set => AddParameter("data_time", value.ToString(CultureInfo.InvariantCulture));
    }

    [JsonIgnore]
    public string data_name
    {
        set => AddParameter("data_name", value);
    }

    [JsonIgnore]
    public string body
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
