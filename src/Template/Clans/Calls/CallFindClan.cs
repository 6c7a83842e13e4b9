/*
 * Carries a clan search by name: ClanSystem.Find sets the text, sends the call and reads the
 * matching ids from clanIds in its success callback.
 */
using Autofac;
using Cafe.Server.Calls;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Template.Clans.Calls;

/// <summary>"Clan/FindClan": the clans whose name is like the text.</summary>
public sealed class CallFindClan : CallSessionBinded
{
    public CallFindClan(UserModel player, ClansDynamicData dynamicData)
    {
        this.player = player;
        this.dynamicData = dynamicData;
    }

    public UserModel player;

    public ClansDynamicData dynamicData;

    /// <summary>
    /// Holds ids only; ClanSystem.Listed turns them into clans from the warehouse and drops those
    /// it cannot find there.
    /// </summary>
    public List<string> clanIds = new();

    [JsonIgnore]
    public string FuzzyName
    {
        set => AddParameter("fuzzyName", value);
    }

    protected override void OnInjected() => command = "Clan/FindClan";

    public sealed class Factory : CallCreator<CallFindClan>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
