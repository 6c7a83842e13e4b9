namespace Cafe.Domains.Cities.Truck;

public interface IDelivererViewsPool
{
    IDelivererView Spawn();

    void Despawn(IDelivererView view);
}
