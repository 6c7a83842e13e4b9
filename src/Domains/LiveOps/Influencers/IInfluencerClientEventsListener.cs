namespace Cafe.Domains.LiveOps.Influencers;

internal interface IInfluencerClientEventsListener
{
    void OnClientSpawned(IInfluencerClient client);

    void OnClientLeaves(IInfluencerClient client);

    void OnClientDespawned(IInfluencerClient client);
}
