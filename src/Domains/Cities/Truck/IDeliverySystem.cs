/*
 * Accepts packages for the trucks, with set-up and tear-down.
 */
namespace Cafe.Domains.Cities.Truck;

internal interface IDeliverySystem
{
    void Initialize();

    void Dispose();

    void AddPackage(string product, int amount);
}
