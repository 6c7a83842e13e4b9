using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Friends;

/// <summary>"Friends/Cancel": refuses a friend request.</summary>
public sealed class CallCancel : CallBase
{
    public CallCancel(UserModel player, IGameDynamicModel dynamicData)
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

    [JsonIgnore]
    public string FullNick
    {
        set => AddParameter("nick", value);
    }

    protected override void OnInjected()
    {
        command = "Friends/Cancel";
        AddParameter("session", Services.ServerSettings.session);
    }

    public sealed class Factory : CallCreator<CallCancel>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
