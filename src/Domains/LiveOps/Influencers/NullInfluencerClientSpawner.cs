using Cafe.Domains.LiveOps.Common;
using Cafe.Domains.LiveOps.Influencers.Primary;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.LiveOps.Influencers;

/// <summary>Without the clients domain no client comes; the influencer waits in the world until it does.</summary>
internal sealed class NullInfluencerClientSpawner(ILog log) : IInfluencerClientSpawner
{
    public void SpawnClient(string peopleType, IReadOnlyList<string> customOrder, IInfluencerClientEventsListener listener) =>
        log.Warning(LiveOpsLog.INFLUENCERS_TAG, "#INFLUENCERS# no clients domain to spawn a " + peopleType);
}
