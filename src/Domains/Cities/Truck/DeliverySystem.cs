/*
 * Assigns each package to one truck and owns the list of truck controllers. The list grows when no
 * truck is incoming or free, and its trucks are reused until Dispose returns their views.
 */
using Cafe.Engine.Logging;

namespace Cafe.Domains.Cities.Truck;

/// <summary>The trucks: a package rides on a truck on its way in, else on a free truck, else on a new one.</summary>
internal sealed class DeliverySystem(Func<DelivererModel, DelivererController> createController, ILog log) : IDeliverySystem
{
    private List<DelivererController>? _deliverers;

    /// <summary>
    /// Reads as empty before Initialize and after Dispose.
    /// </summary>
    public IReadOnlyList<DelivererController> Deliverers => (IReadOnlyList<DelivererController>?)_deliverers ?? [];

    public void Initialize() => _deliverers = [];

    public void Dispose()
    {
        if (_deliverers == null)
        {
            return;
        }

        // The controllers hold the views, so these go back to the pool before the list is dropped.
        foreach (var deliverer in _deliverers)
        {
            deliverer.ReturnView();
        }

        _deliverers.Clear();
        _deliverers = null;
    }

    public void AddPackage(string product, int amount)
    {
        var deliverers = _deliverers ??= [];
        var truck = deliverers.FirstOrDefault(static d => d.IsIncoming);
        if (truck == null)
        {
            truck = deliverers.FirstOrDefault(static d => d.CanBegin);
            if (truck == null)
            {
                truck = createController(new DelivererModel());
                deliverers.Add(truck);
                log.Info(DeliveryLog.Tag, "#DELIVERY# Created new Deliverer");
            }

            // Begin must precede Add, which rejects a truck without a view. It also marks the
            // truck as incoming, so the next package joins it instead of starting another.
            truck.Begin();
        }

        truck.Add(product, amount);
    }
}
