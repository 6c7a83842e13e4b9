/*
 * Carries changes to the player's clan; ClanSystem.UpdateDetails sets only the properties that
 * should change, and no clan id is among the parameters this class adds.
 */
using Autofac;
using Cafe.Server.Calls;
using Cafe.Server.Users;
using Newtonsoft.Json;

namespace Cafe.Template.Clans.Calls;

/// <summary>"Clan/UpdateClanVisuals": the leader changes the clan's description or visuals.</summary>
public sealed class CallUpdateClanDetails : CallSessionBinded
{
    public CallUpdateClanDetails(UserModel player, ClansDynamicData dynamicData)
    {
        this.player = player;
        this.dynamicData = dynamicData;
    }

    public UserModel player;

    public ClansDynamicData dynamicData;

    [JsonIgnore]
    public string Description
    {
        set => AddParameter("description", value);
    }

    /// <summary>
    /// Sent as one JSON string; an empty dictionary still adds the parameter, as {}, whereas
    /// leaving the property unset adds nothing.
    /// </summary>
    [JsonIgnore]
    public Dictionary<string, string> Visuals
    {
        set => AddParameter("visuals", JsonConvert.SerializeObject(value));
    }

    /// <summary>
    /// The same command serves a change of description alone.
    /// </summary>
    protected override void OnInjected() => command = "Clan/UpdateClanVisuals";

    public sealed class Factory : CallCreator<CallUpdateClanDetails>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
