namespace Cafe.Domains.Cities.Truck;

public interface IDeliverySystem
{
    void Initialize();

    void Dispose();

    void AddPackage(string product, int amount);
}
