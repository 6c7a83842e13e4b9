/*
 * Describes the request that claims an event reward, with its values sent as named parameters
 * rather than as body fields.
 */
using Autofac;
using Cafe.Server.Calls;
using Cafe.Server.DynamicData;
using Cafe.Server.Users;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Domains.LiveOps.RotatingEvents;

/// <summary>"RotatingEvents/ClaimPrize": claims one reward of the running event instance.</summary>
internal sealed class CallRotatingEventClaimRewards : CallBase
{
    public CallRotatingEventClaimRewards(UserModel player, IGameDynamicModel dynamicData)
    {
        this.player = player;
        this.dynamicData = dynamicData;
    }

    public UserModel player;

    public IGameDynamicModel dynamicData;

    public JArray? prizes;

    /// <summary>
    /// Write-only: setting it adds a request parameter, and nothing is kept here to read back.
    /// JsonIgnore keeps the property itself out of the JSON.
    /// </summary>
    [JsonIgnore]
    public string EventId
    {
        set => AddParameter("event_id", value);
    }

    [JsonIgnore]
    public string RewardIds
    {
        set => AddParameter("reward_ids", value);
    }

    [JsonIgnore]
    public string variant
    {
        set => AddParameter("variant", value);
    }

    /// <summary>
    /// The session is read from the server settings in this hook, not in the constructor, so a
    /// creator need not supply it.
    /// </summary>
    protected override void OnInjected()
    {
        command = "RotatingEvents/ClaimPrize";
        AddParameter("session", Services.ServerSettings.session);
    }

    public sealed class Factory : CallCreator<CallRotatingEventClaimRewards>
    {
        public Factory(CallFactory factory, ILifetimeScope scope)
            : base(factory, scope)
        {
        }
    }
}
