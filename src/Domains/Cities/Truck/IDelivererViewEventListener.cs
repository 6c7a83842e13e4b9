/*
 * Lets a truck view tell its controller to commit the delivery.
 */
namespace Cafe.Domains.Cities.Truck;

internal interface IDelivererViewEventListener
{
    void OnCurrentDeliveryCommit();
}
