/*
 * Applies a completed influencer's bonus, on completion and again on load.
 */
namespace Cafe.Domains.LiveOps.Influencers;

public interface IInfluencersBonusesService
{
    void LoadBonuses(InfluencerController influencer);
}
