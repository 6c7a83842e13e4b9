/*
 * Allows new offers only while the city event service reports no event, asking it again on each
 * read.
 */
using Cafe.Domains.Clients.Staff.Premium.Primary;
using Cafe.Game.Ports.Cities;

namespace Cafe.Domains.Clients.Staff.Premium.Services;

internal sealed class PremiumEmployeesAvailabilityService(ICityEventService cityEvent) : IPremiumEmployeesAvailabilityService
{
    public bool IsAvailable => !cityEvent.IsEvent;
}
