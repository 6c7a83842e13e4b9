using Cafe.Domains.LiveOps.Influencers;
using Cafe.Domains.LiveOps.Influencers.Primary;

namespace Cafe.Domains.LiveOps.Influencers.Primary;

/// <summary>Brings an influencer's client into the cafe and follows it until it leaves.</summary>
public interface IInfluencersClientsService : IInfluencerClientEventsListener
{
    void SpawnClient(InfluencerController influencer);
}
