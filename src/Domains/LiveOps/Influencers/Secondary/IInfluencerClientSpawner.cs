using Cafe.Domains.LiveOps.Influencers.Primary;

namespace Cafe.Domains.LiveOps.Influencers.Secondary;

/// <summary>
/// What the influencers need of the clients: a new client with a look of the given person kind and the
/// influencer's order, spawned in the world and reporting to the listener.
/// </summary>
public interface IInfluencerClientSpawner
{
    void SpawnClient(string peopleType, IReadOnlyList<string> customOrder, IInfluencerClientEventsListener listener);
}
