/*
 * Bundles the container registry and display factory that DeliveryManController uses to create its
 * hands and show them, and rejects a null for either at construction.
 */
using Cafe.Domains.Zones.Transfers;

namespace Cafe.Domains.Clients.Hauling;

/// <summary>What every hauling employee needs beside an employee's services.</summary>
internal sealed class DeliveryManServices(ITransferContainerSystem containers, StorageDisplayerSubController.Factory displays)
{
    public ITransferContainerSystem Containers { get; } = containers ?? throw new ArgumentNullException(nameof(containers));

    public StorageDisplayerSubController.Factory Displays { get; } = displays ?? throw new ArgumentNullException(nameof(displays));
}
