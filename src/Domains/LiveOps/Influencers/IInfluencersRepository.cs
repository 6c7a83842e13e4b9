namespace Cafe.Domains.LiveOps.Influencers;

public interface IInfluencersRepository
{
    string? CurrentCityId { get; }

    IReadOnlyList<InfluencerStaticModel> Influencers { get; }
}
