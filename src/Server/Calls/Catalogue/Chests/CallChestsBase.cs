using System.Globalization;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Calls.Catalogue.Chests;

/// <summary>The chest calls: the time ("time", as decimal text) and the chest ("id").</summary>
public abstract class CallChestsBase : CallBase
{
    protected CallChestsBase(CallDataModels models)
    {
        player = models.Player;
        dynamicData = models.DynamicData;
        gameData = models.GameData;
    }

    public IGameDynamicModel dynamicData;

    public IGameStaticModel gameData;

    public UserModel player;

    [JsonIgnore]
    public long Time
    {
        set => AddParameter("time", value.ToString(CultureInfo.InvariantCulture));
    }

    [JsonIgnore]
    public string Id
    {
        set => AddParameter("id", value);
    }

    protected override void OnInjected() => AddParameter("session", Services.ServerSettings.session);
}
