/*
 * Brings a shelf's storage improvement up to the shelf's own level, then reports the shelf's
 * capacity to the quests. The levelling runs first, so the reported capacity is read after it.
 * Zones that are not warehouse shelves are left untouched.
 */
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Secondary;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Game.Composition.Economy;

/// <summary>A shelf's first storage improvement follows the shelf's level without payment, and the quests hear the capacity.</summary>
public sealed class ZonesImprovementsService(IZonesSystem zones, IImprovementsSystem improvements, IUpdateQuestsService quests) : IZonesImprovementsService
{
    private const string STORAGE_AMOUNT = "STORAGE_AMOUNT";

    public void RefreshWarehouseShelfImprovementCapacity(string zoneId)
    {
        if (zones.Find(zoneId) is not IWarehouseShelfZone shelf)
        {
            return;
        }

        if (improvements.HasImprovements(zoneId))
        {
            var list = improvements.GetImprovementsForZone(zoneId);
            for (var i = 0; i < list.Count; i++)
            {
                var improvement = list[i];
                if (improvement.Model.StaticModel.BonusId != STORAGE_AMOUNT)
                {
                    continue;
                }

                // Stops at the shelf's level or at the first refused level-up; from level 1 on a
                // level 3 shelf, two successful single steps are enough.
                while (improvement.Model.Level < shelf.Model.level && improvement.TryLevelUp())
                {
                }

                break;
            }
        }

        // A shelf with no item reports nothing, since the statistic's key is built from the item
        // id: "milk" gives WAREHOUSE_CAPACITY_MILK.
        if (shelf.ItemId is { } itemId)
        {
            quests.SetQuestStatisticValue("WAREHOUSE_CAPACITY_" + itemId.ToUpperInvariant(), shelf.Capacity);
        }
    }
}
