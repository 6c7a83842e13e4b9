namespace Cafe.Domains.LiveOps.Influencers.Primary;

/// <summary>The client that embodies an influencer, as far as the influencers need it.</summary>
public interface IInfluencerClient
{
    bool IsAngry { get; }

    bool IsPriorityClient { get; set; }
}
