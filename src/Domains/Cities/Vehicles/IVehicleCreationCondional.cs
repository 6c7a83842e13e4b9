namespace Cafe.Domains.Cities.Vehicles;

/// <summary>Whether a new car may come now.</summary>
internal interface IVehicleCreationCondional
{
    void Initialize();

    void Dispose();

    bool ShouldCreateVehicle();
}
