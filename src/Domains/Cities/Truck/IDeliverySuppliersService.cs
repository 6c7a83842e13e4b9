/*
 * Gives the trucks' starting transform, or null without one.
 */
using Cafe.Engine.Scene;

namespace Cafe.Domains.Cities.Truck;

internal interface IDeliverySuppliersService
{
    Transform? GetDeliverySpawnPoint();
}
