namespace Cafe.Domains.LiveOps.Influencers.Primary;

/// <summary>One influencer as the quest screens read it.</summary>
public interface IInfluencer
{
    string Id { get; }

    /// <summary>The quest group the influencer stands for.</summary>
    string QuestGroup { get; }

    string Portrait { get; }

    /// <summary>The bonus it grants once served, as a fraction (0.1 is ten percent).</summary>
    float BonusValue { get; }

    /// <summary>The quests of its group already claimed.</summary>
    int ClaimedQuestsCount { get; }

    bool IsCompleted { get; }

    /// <summary>It walks the cafe now, waiting to be served.</summary>
    bool IsInWorld { get; }

    /// <summary>It left unserved and waits to be invited again.</summary>
    bool IsTimedOut { get; }

    /// <summary>Seconds until its visit ends or its next one may start.</summary>
    float Timeout { get; }
}
