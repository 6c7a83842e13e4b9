namespace Cafe.Domains.LiveOps.Influencers.Primary;

/// <summary>The influencers as the quest screens read them: the current one, those of the loaded city, the served ones.</summary>
public interface IInfluencersReader
{
    IInfluencer? CurrentInfluencer { get; }

    /// <summary>The loaded city's influencers in their order.</summary>
    IReadOnlyList<IInfluencer> CurrentCafeteriaInfluencers { get; }

    bool AreAllInfluencersCompleted { get; }

    bool AreAllInfluencersForThisCafeteriaCompleted { get; }

    IInfluencer? GetInfluencer(string id);

    /// <summary>In their order.</summary>
    IReadOnlyList<IInfluencer> GetCompletedInfluencers();

    IReadOnlyList<IInfluencer> GetCompletedInfluencersForCurrentCafeteria();

    bool IsCurrent(string id);

    bool IsCompleted(string id);

    bool IsNextInfluencerCompleted(string id);
}
