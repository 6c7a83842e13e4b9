/*
 * Applies a completed influencer's bonus as a global bonus, provided that the influencer belongs
 * to the current city.
 */
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.LiveOps.Common;
using Cafe.Engine.Logging;

namespace Cafe.Domains.LiveOps.Influencers;

internal sealed class InfluencersBonusesService(IBonusesSystem bonuses, IInfluencersRepository repository, ILog log) : IInfluencersBonusesService
{
    public void LoadBonuses(InfluencerController influencer)
    {
        ArgumentNullException.ThrowIfNull(influencer);
        var id = influencer.Id;
        if (!influencer.Model.IsCompleted)
        {
            log.Error(LiveOpsLog.INFLUENCERS_TAG, "#INFLUENCERS# tried to apply bonuses for influencer with id = " + id + " but it was not marked as completed");
            return;
        }

        // While CurrentCityId is null, an influencer that has a city never matches, so its bonus
        // is skipped.
        if (!string.Equals(influencer.Model.StaticModel.CityId, repository.CurrentCityId, StringComparison.Ordinal))
        {
            log.Info(LiveOpsLog.INFLUENCERS_TAG, "#INFLUENCERS influencer with id = " + id + "is not from current city, skipping");
            return;
        }

        log.Info(LiveOpsLog.INFLUENCERS_TAG, "#INFLUENCERS# applying bonus for influencer with id = " + id);
        // The influencer's id is passed along, which tells two influencers sharing a BonusId
        // apart.
        bonuses.UpdateGlobalBonus(influencer.Model.StaticModel.BonusId, id, influencer.Model.StaticModel.BonusValue);
    }
}
