using Cafe.Domains.Cities.Vehicles;
using Cafe.Domains.Cities.Vehicles.Primary;
using Cafe.Modules.Queues;

namespace Cafe.Domains.Cities.ParkedCars;

/// <summary>Turns a car into a parking element: a dequeued one, or a new one made for the away fill.</summary>
internal sealed class ParkingElementVehicleUseCases(IVehiclesSystem vehicles, Func<IVehicleController, VehicleParkingElement> createElement)
{
    public IParkingElement? GetParkingElement(IQueueElement queueElement) =>
        queueElement is VehicleQueueElement car ? createElement(car.Vehicle) : null;

    public VehicleParkingElement CreateParkingElement(bool fromSimulation) => createElement(vehicles.CreateVehicle(fromSimulation));
}
