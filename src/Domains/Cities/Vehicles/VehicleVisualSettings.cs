namespace Cafe.Domains.Cities.Vehicles;

/// <summary>Where the car looks live: "{folder}/{prefix}_{NN}" for NN from 01 to the count.</summary>
internal sealed class VehicleVisualSettings
{
    public string prefabsFolder = string.Empty;
    public string prefabPrefix = string.Empty;
    public int prefabsCount;
}
