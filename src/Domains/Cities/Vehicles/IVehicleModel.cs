namespace Cafe.Domains.Cities.Vehicles;

internal interface IVehicleModel
{
    string Id { get; }
}
