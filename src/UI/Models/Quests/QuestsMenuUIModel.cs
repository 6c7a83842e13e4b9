namespace Cafe.UI.Models.Quests;

/// <summary>The menu's state; an empty influencer id becomes the current influencer, else the last completed one, on first read.</summary>
public sealed class QuestsMenuUIModel(QuestsUIContext context, eQuestsMenuShowState showState, string? influencerId) : IQuestsMenuUIModel
{
    private string? _influencerId = influencerId;

    public eQuestsMenuShowState ShowState => showState;

    public string SelectedInfluencerID
    {
        get
        {
            if (string.IsNullOrEmpty(_influencerId))
            {
                var completed = context.Influencers.GetCompletedInfluencers();
                _influencerId = context.Influencers.CurrentInfluencer?.Id ?? (completed.Count > 0 ? completed[^1].Id : string.Empty);
            }

            return _influencerId;
        }
    }

    public string ActiveQuestGroupID => context.Quests.ActiveQuestGroup?.StaticId ?? string.Empty;
}
