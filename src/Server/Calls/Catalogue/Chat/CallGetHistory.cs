using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Chat;

/// <summary>"/ChatService/GetHistory": a channel's lines.</summary>
public sealed class CallGetHistory : CallBase
{
    public Newtonsoft.Json.Linq.JArray? chat_history;

    [JsonIgnore]
    public string channel
    {
        set => AddParameter("channel", value);
    }

    protected override void OnInjected()
    {
        command = "/ChatService/GetHistory";
        AddParameter("session", Services.ServerSettings.session);
    }

    public sealed class Factory : CallCreator<CallGetHistory>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
