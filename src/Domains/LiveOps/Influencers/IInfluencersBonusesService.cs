namespace Cafe.Domains.LiveOps.Influencers;

internal interface IInfluencersBonusesService
{
    void LoadBonuses(InfluencerController influencer);
}
