using Cafe.Domains.Production.Oven.Secondary;

namespace Cafe.Domains.Production.Oven;

/// <summary>Stands in while the game has no oven cooks.</summary>
internal sealed class NullOvenWorkersService : IOvenWorkersService
{
    public void SetOvenCookAsIdle(string ovenZoneId)
    {
    }
}
