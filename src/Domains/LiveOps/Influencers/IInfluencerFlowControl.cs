namespace Cafe.Domains.LiveOps.Influencers;

public interface IInfluencerFlowControl
{
    /// <summary>False while a tutorial runs.</summary>
    bool InfluencersEnabled { get; }
}
