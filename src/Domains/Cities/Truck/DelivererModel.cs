namespace Cafe.Domains.Cities.Truck;

/// <summary>The packages a truck carries on its way in, in the order they joined.</summary>
internal sealed class DelivererModel
{
    public Queue<PackageModel> Packages { get; } = new();
}
