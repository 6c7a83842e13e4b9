/*
 * Links the one influencer visiting the world to its spawned client. SpawnClient stores the
 * influencer and hands this service to the spawner as listener; the spawned, leaves and despawned
 * callbacks then bind the client, settle the outcome and release the influencer. A callback that
 * finds no held influencer is logged and changes nothing.
 */
using Cafe.Domains.LiveOps.Common;
using Cafe.Domains.LiveOps.Influencers.Primary;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.LiveOps.Influencers;

internal sealed class InfluencersClientsService(IInfluencerClientSpawner spawner, ILog log) : IInfluencersClientsService
{
    /// <summary>
    /// Set from SpawnClient until OnClientDespawned; a second spawn is refused in between.
    /// </summary>
    private InfluencerController? held;

    public void SpawnClient(InfluencerController influencer)
    {
        ArgumentNullException.ThrowIfNull(influencer);
        if (held is not null)
        {
            log.Error(LiveOpsLog.INFLUENCERS_TAG, "#INFLUENCERS# there's already an influencer spawned in world!");
            return;
        }

        // Set before the spawner is called, so that a spawner calling back at once already finds
        // the influencer.
        held = influencer;
        spawner.SpawnClient(influencer.Model.StaticModel.PeopleType, influencer.Model.StaticModel.CustomOrder, this);
    }

    public void OnClientSpawned(IInfluencerClient client)
    {
        log.Info(LiveOpsLog.INFLUENCERS_TAG, "#INFLUENCERS# influencer client spawned");
        if (Held() is { } influencer)
        {
            influencer.BindToWorldClient(client);
        }
    }

    public void OnClientLeaves(IInfluencerClient client)
    {
        ArgumentNullException.ThrowIfNull(client);
        log.Info(LiveOpsLog.INFLUENCERS_TAG, "#INFLUENCERS# influencer client leaving");
        if (Held() is not { } influencer)
        {
            return;
        }

        // The client's mood decides the visit. held stays set, as the client has yet to despawn.
        if (client.IsAngry)
        {
            influencer.EnterCooldown();
        }
        else
        {
            influencer.Complete();
        }
    }

    public void OnClientDespawned(IInfluencerClient client)
    {
        log.Info(LiveOpsLog.INFLUENCERS_TAG, "#INFLUENCERS# influencer client despawned");
        if (Held() is not { } influencer)
        {
            return;
        }

        // Raised before unbinding, so ClientInWorld is still set while the event is handled.
        influencer.Despawn();
        influencer.UnbindWorldClient();
        held = null;
    }

    private InfluencerController? Held()
    {
        if (held is null)
        {
            log.Error(LiveOpsLog.INFLUENCERS_TAG, "#INFLUENCERS# no influencer!");
        }

        return held;
    }
}
