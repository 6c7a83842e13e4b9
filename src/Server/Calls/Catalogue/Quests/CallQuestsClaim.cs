using Autofac;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Quests;

/// <summary>"/Quests/Claim": claims a quest's reward.</summary>
public sealed class CallQuestsClaim : CallBase
{
    public CallQuestsClaim(UserModel player, IGameDynamicModel dynamicData)
    {
        this.player = player;
        this.dynamicData = dynamicData;
    }

    public UserModel player;

    public IGameDynamicModel dynamicData;

    public QuestClaimCallData questGachaReward = new();

    [JsonIgnore]
    public string QuestGroup
    {
        set => AddParameter("quest_group", value);
    }

    [JsonIgnore]
    public string QuestId
    {
        set => AddParameter("quest_id", value);
    }

    [JsonIgnore]
    public string variant
    {
        set => AddParameter("variant", value);
    }

    protected override void OnInjected()
    {
        command = "/Quests/Claim";
        AddParameter("session", Services.ServerSettings.session);
    }

    public sealed class Factory : CallCreator<CallQuestsClaim>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
