namespace Cafe.Domains.Production.Kitchen;

/// <summary>Which products a converter may make.</summary>
internal interface IConvertersAvailabilityService
{
    string? GetFirstProductForCategory(string categoryId);

    string? GetFirstAvailableProductForZoneId(string zoneId);
}
