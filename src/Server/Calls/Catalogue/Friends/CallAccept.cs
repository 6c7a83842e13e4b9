using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Friends;

/// <summary>"Friends/Accept": accepts a friend request.</summary>
public sealed class CallAccept : CallBase
{
    public CallAccept(UserModel player, IGameDynamicModel dynamicData)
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
        command = "Friends/Accept";
        AddParameter("session", Services.ServerSettings.session);
    }

    public sealed class Factory : CallCreator<CallAccept>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
