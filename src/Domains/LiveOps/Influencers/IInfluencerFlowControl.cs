namespace Cafe.Domains.LiveOps.Influencers;

internal interface IInfluencerFlowControl
{
    /// <summary>False while a tutorial runs.</summary>
    bool InfluencersEnabled { get; }
}
