/*
 * Requests one clan by id; ClanSystem.GetClan sends it when the clan it holds is absent, expired
 * or only partly known.
 */
using Autofac;
using Cafe.Server.Calls;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Template.Clans.Calls;

/// <summary>"Clan/GetClanInfo": one clan's full details.</summary>
public sealed class CallGetClanInfo : CallSessionBinded
{
    public CallGetClanInfo(UserModel player, ClansDynamicData dynamicData)
    {
        this.player = player;
        this.dynamicData = dynamicData;
    }

    public UserModel player;

    public ClansDynamicData dynamicData;

    /// <summary>
    /// The setter only adds a parameter and the id cannot be read back, so callers keep their own
    /// copy for the success callback.
    /// </summary>
    [JsonIgnore]
    public string ClanId
    {
        set => AddParameter("clanId", value);
    }

    protected override void OnInjected() => command = "Clan/GetClanInfo";

    public sealed class Factory : CallCreator<CallGetClanInfo>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
