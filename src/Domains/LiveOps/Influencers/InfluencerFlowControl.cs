namespace Cafe.Domains.LiveOps.Influencers;

internal sealed class InfluencerFlowControl(IRunningTutorialService tutorials) : IInfluencerFlowControl
{
    public bool InfluencersEnabled => !tutorials.IsAnyTutorialRunning;
}
