using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Friends;

/// <summary>"Friends/SendGift": a gift to a friend.</summary>
public sealed class CallSendGift : CallBase
{
    public CallSendGift(UserModel player, IGameDynamicModel dynamicData)
    {
        this.player = player;
        this.dynamicData = dynamicData;
    }

    public UserModel player;

    public IGameDynamicModel dynamicData;

    [JsonIgnore]
    public string FullNick
    {
        set => AddParameter("nick", value);
    }

    protected override void OnInjected()
    {
        command = "Friends/SendGift";
        AddParameter("session", Services.ServerSettings.session);
    }

    public sealed class Factory : CallCreator<CallSendGift>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
