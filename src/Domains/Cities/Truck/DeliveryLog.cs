/*
 * Gives this namespace's log calls the shared delivery tag.
 */
using Cafe.Domains.Cities.Truck.Primary;

namespace Cafe.Domains.Cities.Truck;

internal static class DeliveryLog
{
    public const string Tag = DeliveryTraces.LogTag;
}
