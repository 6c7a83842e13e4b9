namespace Cafe.UI.Models.Quests;

/// <summary>Every influencer served so far, of every city, in their order.</summary>
public sealed class QuestsRecordPopupUIModel(QuestsUIContext context) : IQuestsRecordPopupUIModel
{
    public List<string> CompletedInfluencersIDs
    {
        get
        {
            var completed = context.Influencers.GetCompletedInfluencers();
            var ids = new List<string>(completed.Count);
            foreach (var influencer in completed)
            {
                ids.Add(influencer.Id);
            }

            return ids;
        }
    }
}
