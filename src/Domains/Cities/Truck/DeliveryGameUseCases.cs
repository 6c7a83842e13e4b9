/*
 * Forwards the game port's Initialize and Dispose to the delivery system.
 */
using Cafe.Game.Ports.Cities;

namespace Cafe.Domains.Cities.Truck;

internal sealed class DeliveryGameUseCases(IDeliverySystem delivery) : IDeliveryGameService
{
    public void Initialize() => delivery.Initialize();

    public void Dispose() => delivery.Dispose();
}
