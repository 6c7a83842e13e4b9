using Cafe.Domains.Economy.Sales.Common;
using Cafe.Domains.Economy.Sales.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.Cities;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.StaticData;
using Cafe.Modules.Managers;
using Cafe.Modules.Time;

namespace Cafe.Domains.Economy.Sales;

/// <summary>
/// Which of the server's time-limited sales the player is offered now: none in an event city or before enough
/// sessions, then the active ones whose pack still gives something (not every manager of it already hired). A sale
/// whose pack the game data does not know cannot be bought: it is hidden, and said once in the log.
/// </summary>
internal sealed class SalesUseCases(
    CafeGameDynamicModel dynamicData,
    CafeGameStaticModel staticData,
    IServerTimeService serverTime,
    ICityEventService cityEvent,
    ISessionsSystem sessions,
    SalesSettings settings,
    ILog log,
    IManagerService? managers = null) : ISales
{
    private const string Tag = "#SALES#";
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);

    public bool TryGetSale(string saleId, out CafeSaleDynamicModel? sale)
    {
        foreach (var candidate in dynamicData.sales.Values)
        {
            if (candidate.id == saleId)
            {
                sale = candidate;
                return true;
            }
        }

        sale = null;
        return false;
    }

    public IEnumerable<CafeSaleDynamicModel> GetActiveSales()
    {
        if (!ShouldSalesBeVisible())
        {
            yield break;
        }

        var now = serverTime.ServerTimeStamp;
        foreach (var sale in dynamicData.sales.Values)
        {
            if (sale.IsActive(now) && ShouldShowSale(sale))
            {
                yield return sale;
            }
        }
    }

    public bool ShouldSalesBeVisible() => !cityEvent.IsEvent && sessions.GetSessionCount() >= settings._minSessionsToShowSales;

    public bool ShouldShowSale(CafeSaleDynamicModel sale)
    {
        ArgumentNullException.ThrowIfNull(sale);
        if (!staticData.inApps.TryGetValue(sale.in_app ?? string.Empty, out var pack) || pack is null)
        {
            if (_reportedMissing.Add(sale.id))
            {
                log.Error(Tag, $"The sale {sale.id} sells the pack '{sale.in_app}', which the game data does not have; it is not offered.");
            }

            return false;
        }

        if (pack.managers is not { Length: > 0 } ids || managers is null)
        {
            return true;
        }

        foreach (var id in ids)
        {
            if (!managers.HasManager(id))
            {
                return true;
            }
        }

        return false;
    }
}
