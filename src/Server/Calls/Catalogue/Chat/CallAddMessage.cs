using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Chat;

/// <summary>"/ChatService/AddMessage": a chat line.</summary>
public sealed class CallAddMessage : CallBase
{
    [JsonIgnore]
    public string channel
    {
        set => AddParameter("channel", value);
    }

    [JsonIgnore]
    public string message
    {
        set => AddParameter("message", value);
    }

    protected override void OnInjected()
    {
        command = "/ChatService/AddMessage";
        AddParameter("session", Services.ServerSettings.session);
    }

    public sealed class Factory : CallCreator<CallAddMessage>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
