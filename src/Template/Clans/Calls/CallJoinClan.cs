/*
 * Requests that the player join the clan with the given id; ClanSystem.Join sends it after its own
 * membership and waiting-time checks.
 */
using Autofac;
using Cafe.Server.Calls;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Template.Clans.Calls;

/// <summary>"Clan/JoinClan": joins a clan.</summary>
public sealed class CallJoinClan : CallSessionBinded
{
    public CallJoinClan(UserModel player, ClansDynamicData dynamicData)
    {
        this.player = player;
        this.dynamicData = dynamicData;
    }

    public UserModel player;

    public ClansDynamicData dynamicData;

    /// <summary>
    /// Must be set before the call is sent, since the id reaches the request only through this
    /// setter.
    /// </summary>
    [JsonIgnore]
    public string ClanId
    {
        set => AddParameter("clanId", value);
    }

    protected override void OnInjected() => command = "Clan/JoinClan";

    public sealed class Factory : CallCreator<CallJoinClan>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
