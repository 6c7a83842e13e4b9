using Cafe.Engine.Scene;

namespace Cafe.Domains.Cities.Truck;

public interface IDeliverySuppliersService
{
    Transform? GetDeliverySpawnPoint();
}
