/*
 * Turns a dequeued queue element into a parking element, or null.
 */
using Cafe.Domains.Cities.ParkedCars;
using Cafe.Modules.Queues;

namespace Cafe.Domains.Cities.Parking.Services;

public interface IParkingElementService
{
    IParkingElement? GetParkingElement(IQueueElement queueElement);
}
