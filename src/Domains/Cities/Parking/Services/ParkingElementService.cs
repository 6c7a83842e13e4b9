using Cafe.Domains.Cities.ParkedCars;
using Cafe.Modules.Queues;

namespace Cafe.Domains.Cities.Parking.Services;

/// <summary>A dequeued car becomes a parked-car element; anything else in the line is not the parking's.</summary>
/// <remarks>The cars are lazy for no cycle: their views need the city's loaded scene, and a parking zone is made without one.</remarks>
internal sealed class ParkingElementService(Lazy<ParkingElementVehicleUseCases> elements) : IParkingElementService
{
    public IParkingElement? GetParkingElement(IQueueElement queueElement) => elements.Value.GetParkingElement(queueElement);
}
