/*
 * Receives the spawn, leaving and despawn of an influencer's client; IInfluencersClientsService
 * extends it to follow them.
 */
using Cafe.Domains.LiveOps.Influencers.Primary;

namespace Cafe.Domains.LiveOps.Influencers.Primary;

public interface IInfluencerClientEventsListener
{
    void OnClientSpawned(IInfluencerClient client);

    void OnClientLeaves(IInfluencerClient client);

    void OnClientDespawned(IInfluencerClient client);
}
