namespace Cafe.Domains.Cities.Vehicles;

/// <summary>The template of a pooled car view and how many are made up front.</summary>
internal sealed class VehiclePoolSettings
{
    public string prefab = string.Empty;
    public int initialAmount;
}
