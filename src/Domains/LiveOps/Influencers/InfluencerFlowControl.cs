namespace Cafe.Domains.LiveOps.Influencers;

public sealed class InfluencerFlowControl(IRunningTutorialService tutorials) : IInfluencerFlowControl
{
    public bool InfluencersEnabled => !tutorials.IsAnyTutorialRunning;
}
