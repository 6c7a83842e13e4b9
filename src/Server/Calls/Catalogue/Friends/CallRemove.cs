using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Friends;

/// <summary>"Friends/Delete": removes friends.</summary>
public sealed class CallRemove : CallBase
{
    public CallRemove(UserModel player, IGameDynamicModel dynamicData)
    {
        this.player = player;
        this.dynamicData = dynamicData;
    }

    public UserModel player;

    public IGameDynamicModel dynamicData;

    [JsonIgnore]
    public List<string> FriendsNicks
    {
        set => AddParameter("nicks", value);
    }

    protected override void OnInjected()
    {
        command = "Friends/Delete";
        AddParameter("session", Services.ServerSettings.session);
    }

    public sealed class Factory : CallCreator<CallRemove>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
