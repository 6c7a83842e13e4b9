namespace Cafe.Domains.LiveOps.Notices.Primary;

/// <summary>What the leaving notices read of research, zones and influencers.</summary>
public interface ICafeNoticeSources
{
    /// <summary>The remaining seconds of every research in progress.</summary>
    IEnumerable<float> GetResearchRemainingTimes();

    /// <summary>The remaining seconds of every build under way.</summary>
    IEnumerable<float> GetBuildRemainingTimes();

    bool AnyInfluencerCompletedThisSession { get; }

    bool AllCityInfluencersCompleted { get; }
}
