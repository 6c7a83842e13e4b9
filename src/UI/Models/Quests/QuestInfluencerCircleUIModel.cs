/*
 * Reads one influencer's identity, portrait and completion live at each access, keeping only the
 * id it was given. An empty id resolves to the current influencer; an id that finds none gives an
 * empty InfluencerID, which the name key and the state checks then use.
 */
using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Quests;

/// <summary>One circle of the progress bar.</summary>
public sealed class QuestInfluencerCircleUIModel(QuestsUIContext context, string? influencerId) : IQuestInfluencerCircleUIModel
{
    public string InfluencerID => context.InfluencerOf(influencerId)?.Id ?? string.Empty;

    public string InfluencerName => context.Text(InfluencerID + "_NAME", QuestsUIContext.INFLUENCERS_SHEET);

    public Sprite PortraitSprite => context.Portrait(context.InfluencerOf(influencerId)?.Portrait ?? string.Empty);

    public bool IsUnlocked => IsCompleted || context.Influencers.IsCurrent(InfluencerID);

    public bool IsCompleted => context.Influencers.IsCompleted(InfluencerID);

    public bool IsNextInfluencerCompleted => context.Influencers.IsNextInfluencerCompleted(InfluencerID);

    public bool AreAllQuestsCompleted
    {
        get
        {
            if (context.InfluencerOf(influencerId) is not { } influencer)
            {
                return false;
            }

            if (influencer.IsCompleted)
            {
                return true;
            }

            // An influencer that is neither completed nor current stops here; otherwise the
            // missing-group rule below could report it as finished.
            if (!context.Influencers.IsCurrent(influencer.Id))
            {
                return false;
            }

            var groupId = influencer.QuestGroup;
            // For the current influencer, a group the quest system does not hold counts as
            // finished.
            if (context.Quests.Quests.GetQuestGroup(groupId) is null)
            {
                return true;
            }

            var total = context.QuestCountOfGroup(groupId);
            // Without total > 0, a group counted as having no quests would pass as 0 >= 0.
            return total > 0 && influencer.ClaimedQuestsCount >= total;
        }
    }
}
