using Cafe.Domains.Cities.Module;

namespace Cafe.Domains.Cities.Travel.Primary;

public interface ICityTravelService
{
    bool HasNextCity { get; }

    CityController? NextCity { get; }

    bool IsTravelling { get; }

    /// <summary>To a main city; <paramref name="paidOpenCost"/> is what the player paid to open it, refunded when the travel fails.</summary>
    Task<bool> Travel(int cityLevel, double paidOpenCost = 0d);

    Task<bool> TravelToEventCity();

    Task<bool> TravelToMainCity();
}
