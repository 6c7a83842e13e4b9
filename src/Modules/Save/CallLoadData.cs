/*
 * Describes the load request: OnInjected sets the command and adds the session, and the caller
 * names the save through data_name.
 */
using Autofac;
using Cafe.Server.Calls;
using Newtonsoft.Json;

namespace Cafe.Modules.Save;

/// <summary>"/Save/LoadData": the server copy of the save by its data name.</summary>
public sealed class CallLoadData : CallBase
{
    public string body = string.Empty;

    [JsonIgnore]
    public string data_name
    {
        // The value goes straight into the call's parameters, so it cannot be read back from here.
        set => AddParameter("data_name", value);
    }

    protected override void OnInjected()
    {
        command = "/Save/LoadData";
        AddParameter("session", Services.ServerSettings.session);
    }

    public sealed class Factory : CallCreator<CallLoadData>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
