namespace Cafe.Domains.LiveOps.Influencers.Primary;

public interface IInfluencerFlowControl
{
    /// <summary>False while a tutorial runs.</summary>
    bool InfluencersEnabled { get; }
}
