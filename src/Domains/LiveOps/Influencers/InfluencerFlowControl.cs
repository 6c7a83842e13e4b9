/*
 * Holds back influencer appearances while any tutorial runs, as checked by
 * InfluencersSystem.HasToAppearInfluencer.
 */
using Cafe.Domains.LiveOps.Influencers.Primary;
using Cafe.Domains.LiveOps.Influencers.Secondary;

namespace Cafe.Domains.LiveOps.Influencers;

internal sealed class InfluencerFlowControl(IRunningTutorialService tutorials) : IInfluencerFlowControl
{
    public bool InfluencersEnabled => !tutorials.IsAnyTutorialRunning;
}
