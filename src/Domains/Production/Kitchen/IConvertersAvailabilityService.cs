namespace Cafe.Domains.Production.Kitchen;

/// <summary>Which products a converter may make.</summary>
public interface IConvertersAvailabilityService
{
    string? GetFirstProductForCategory(string categoryId);

    string? GetFirstAvailableProductForZoneId(string zoneId);
}
