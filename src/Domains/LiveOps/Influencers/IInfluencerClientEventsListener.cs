/*
 * Reports a world client's spawn, leaving and despawn, which InfluencersClientsService turns into
 * influencer state changes.
 */
namespace Cafe.Domains.LiveOps.Influencers;

public interface IInfluencerClientEventsListener
{
    void OnClientSpawned(IInfluencerClient client);

    void OnClientLeaves(IInfluencerClient client);

    void OnClientDespawned(IInfluencerClient client);
}
