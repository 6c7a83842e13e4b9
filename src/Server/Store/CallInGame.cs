/*
 * Carries one resource exchange to the server, named by its id. InGameSystem creates the call,
 * sets inGame, sends it and hands the finished call to whoever asked for the exchange. The setter
 * forwards to AddParameter and stores nothing, so the id cannot be read back.
 */
using Autofac;
using Cafe.Server.Calls;
using Cafe.Server.DynamicData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Server.Store;

/// <summary>"Buy/InGame": the server exchanges resources for resources; the session is the one current when sent.</summary>
public sealed class CallInGame : CallSessionBinded
{
    public const int ERROR_INGAME_NOT_FOUND = 2;
    public const int ERROR_INGAME_INSUFFICIENT_RESOURCES = 3;

    public CallInGame(UserModel player, IGameDynamicModel dynamicData)
    {
        this.player = player;
        this.dynamicData = dynamicData;
    }

    public UserModel player;

    public IGameDynamicModel dynamicData;

    public List<GachaPrizesModel> prizes = new();

    [JsonIgnore]
    public string inGame
    {
        set => AddParameter("inGame", value);
    }

    /// <summary>
    /// Adds no session parameter, as CallInApp does in its own hook; that is left to the base
    /// class.
    /// </summary>
    protected override void OnInjected() => command = "Buy/InGame";

    public sealed class Factory : CallCreator<CallInGame>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
