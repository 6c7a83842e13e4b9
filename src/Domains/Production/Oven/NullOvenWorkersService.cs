namespace Cafe.Domains.Production.Oven;

/// <summary>Stands in while the game has no oven cooks.</summary>
public sealed class NullOvenWorkersService : IOvenWorkersService
{
    public void SetOvenCookAsIdle(string ovenZoneId)
    {
    }
}
