namespace Cafe.Domains.LiveOps.Quests;

/// <summary>What the quests need of the influencers.</summary>
internal interface IQuestsInfluencerService
{
    /// <summary>The influencer now visiting or expected; none when there is no such influencer.</summary>
    string? CurrentInfluencerId { get; }

    void AddClaimedQuest(string questDefinitionId);

    /// <summary>Whether the influencer of that quest group has been served.</summary>
    bool IsQuestGroupInfluencerCompleted(string questGroupStaticId);
}
