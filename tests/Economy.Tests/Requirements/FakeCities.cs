/*
 * Offers three main cities of rising level and two event cities, looked up by exact id, with the
 * loaded city chosen by the test.
 */
using Cafe.Domains.Economy.Secondary;

namespace Cafe.Economy.Tests.Requirements;

internal sealed class FakeCities : IEconomyCitiesService
{
    public List<EconomyCity> All { get; } =
    [
        new("CAFE_01", 1, false, 100),
        new("CAFE_02", 2, false, 500),
        new("CAFE_03", 3, false, 900),
        new("EVENT_01", 1, true, 50),
        new("EVENT_02", 2, true, 50),
    ];

    public EconomyCity? CurrentLoadedCity { get; set; }

    public EconomyCity? CityToLoad { get; set; }

    public EconomyCity? FindCity(string cityId) => All.Find(c => c.Id == cityId);

    /// <summary>
    /// An unknown id leaves no city loaded, since FindCity returns null.
    /// </summary>
    public void Load(string cityId) => CurrentLoadedCity = FindCity(cityId);
}
