namespace Cafe.Domains.Cities.Truck;

/// <summary>The warehouse shelf of a raw material as the truck stocks it: its free room and the add itself.</summary>
internal interface IDeliveryShelves
{
    /// <summary>The free room for the item on its built shelf; null when the city has no built shelf for it.</summary>
    int? GetFreeSpace(string product);

    int Add(string product, int amount);
}
