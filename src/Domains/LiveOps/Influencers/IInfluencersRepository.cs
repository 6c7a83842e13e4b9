/*
 * Supplies the influencer definitions and the city id they are filtered by.
 */
namespace Cafe.Domains.LiveOps.Influencers;

internal interface IInfluencersRepository
{
    string? CurrentCityId { get; }

    IReadOnlyList<InfluencerStaticModel> Influencers { get; }
}
