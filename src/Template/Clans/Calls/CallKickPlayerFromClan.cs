/*
 * Requests the removal of one member from a clan; ClanSystem.KickPlayer sends it after checking
 * that the player leads their own clan.
 */
using Autofac;
using Cafe.Server.Calls;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Template.Clans.Calls;

/// <summary>"Clan/KickPlayer": the leader expels a member.</summary>
public sealed class CallKickPlayerFromClan : CallSessionBinded
{
    public CallKickPlayerFromClan(UserModel player, ClansDynamicData dynamicData)
    {
        this.player = player;
        this.dynamicData = dynamicData;
    }

    public UserModel player;

    public ClansDynamicData dynamicData;

    /// <summary>
    /// The clan and the member are separate parameters, and ClanSystem.KickPlayer replaces a null
    /// in either with an empty string before setting it.
    /// </summary>
    [JsonIgnore]
    public string ClanId
    {
        set => AddParameter("clanId", value);
    }

    [JsonIgnore]
    public string MemberId
    {
        set => AddParameter("memberId", value);
    }

    protected override void OnInjected() => command = "Clan/KickPlayer";

    public sealed class Factory : CallCreator<CallKickPlayerFromClan>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
