/*
 * Forwards the invite command to the influencers system and decides which influencer the quests
 * menu opens on. The caller gets both the id and, through the out parameter, the panel to show.
 */
using Cafe.Domains.LiveOps.Influencers.Secondary;

namespace Cafe.UI.Models.Quests;

public sealed class InfluencersUIService(IInfluencersSystem influencers) : IInfluencersUIService
{
    public void OnInfluencerInvited() => influencers.InviteInfluencer();

    /// <summary>The current influencer; else the one after the last completed of this cafeteria; else the next-cafeteria panel.</summary>
    public string GetExpectedInfluencerID(out eQuestsMenuShowState showState)
    {
        if (influencers.CurrentInfluencer is { } current)
        {
            showState = eQuestsMenuShowState.INFLUENCER;
            return current.Id;
        }

        var city = influencers.CurrentCafeteriaInfluencers;
        var completed = influencers.GetCompletedInfluencers();
        // -1 makes position + 1 the first influencer when nothing of this cafeteria is found
        // below; with the last completed at index 2 of 5, index 3 is chosen.
        var position = -1;
        if (completed.Count > 0)
        {
            for (var i = 0; i < city.Count; i++)
            {
                // Compared by reference, so both lists must hold the same objects; a last
                // completed influencer of another city leaves position at -1.
                if (ReferenceEquals(city[i], completed[^1]))
                {
                    position = i;
                    break;
                }
            }
        }

        if (position + 1 < city.Count)
        {
            showState = eQuestsMenuShowState.INFLUENCER;
            return city[position + 1].Id;
        }

        showState = eQuestsMenuShowState.NEW_CAFETERIA;
        return string.Empty;
    }
}
