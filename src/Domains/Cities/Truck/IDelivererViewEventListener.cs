namespace Cafe.Domains.Cities.Truck;

public interface IDelivererViewEventListener
{
    void OnCurrentDeliveryCommit();
}
