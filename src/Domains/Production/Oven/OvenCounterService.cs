using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Counter;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Production.Oven;

/// <summary>
/// Places a finished recipe on the first empty display of the counter, with its figures of that moment: a
/// later change of a bonus does not change what the displayed batch sells for.
/// </summary>
internal sealed class OvenCounterService : IOvenCounterService
{
    private readonly IZonesSystem _zones;
    private readonly ILog _log;
    private CounterZoneController? _counter;

    public OvenCounterService(IZonesSystem zones, ILog log)
    {
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    private CounterZoneController? Counter => _counter ??= _zones.FindFirst<CounterZoneController>(static _ => true);

    public bool IsCounterFull() => Counter?.ProductsDisplay is not { } displays || !displays.HasFreeSlots();

    public void SendToCounter(IOvenRecipeModel recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        if (IsCounterFull() || Counter?.ProductsDisplay is not { } displays)
        {
            _log.Error(OvenLog.TAG, OvenLog.TAG + " can not send a recipe to the counter because the counter is full");
            return;
        }

        var product = new CounterProductModel
        {
            Id = recipe.Id,
            ItemId = recipe.Item.Id,
            CategoryId = recipe.Item.Category?.Id ?? string.Empty,
            Demand = recipe.Demand,
            SatisfactionMultiplier = recipe.Satisfaction,
            SellCost = recipe.SellCost,
        };
        displays.AssignProductToFirstEmptySlot(product, recipe.Amount);
    }
}
