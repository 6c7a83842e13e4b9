using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Inbox;

/// <summary>"/InBox/Claim": claims a message's rewards.</summary>
public sealed class CallInBoxClaim : CallBase
{
    public CallInBoxClaim(UserModel player, IGameDynamicModel dynamicData)
    {
        this.player = player;
        this.dynamicData = dynamicData;
    }

    public UserModel player;

    public IGameDynamicModel dynamicData;

    public List<GachaPrizesModel> prizes = new();

    [JsonIgnore]
    public string MessageId
    {
        set => AddParameter("message_id", value);
    }

    protected override void OnInjected()
    {
        command = "/InBox/Claim";
        AddParameter("session", Services.ServerSettings.session);
    }

    public sealed class Factory : CallCreator<CallInBoxClaim>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
