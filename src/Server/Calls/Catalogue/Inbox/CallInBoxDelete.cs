using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Inbox;

/// <summary>"/InBox/Delete": deletes a message.</summary>
public sealed class CallInBoxDelete : CallBase
{
    public CallInBoxDelete(UserModel player, IGameDynamicModel dynamicData)
    {
        this.player = player;
        this.dynamicData = dynamicData;
    }

    public UserModel player;

    public IGameDynamicModel dynamicData;

    [JsonIgnore]
    public string MessageId
    {
        set => AddParameter("message_id", value);
    }

    protected override void OnInjected()
    {
        command = "/InBox/Delete";
        AddParameter("session", Services.ServerSettings.session);
    }

    public sealed class Factory : CallCreator<CallInBoxDelete>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
