/*
 * Lends truck views and takes them back after use.
 */
namespace Cafe.Domains.Cities.Truck;

internal interface IDelivererViewsPool
{
    IDelivererView Spawn();

    void Despawn(IDelivererView view);
}
