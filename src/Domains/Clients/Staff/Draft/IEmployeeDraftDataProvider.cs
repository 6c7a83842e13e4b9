/*
 * Puts the draft's tuning behind calls, since the slot total follows a bonus and the refresh time
 * is drawn anew on each call.
 */
namespace Cafe.Domains.Clients.Staff.Draft;

/// <summary>The draft's tuning: slots, timers and prices.</summary>
public interface IEmployeeDraftDataProvider
{
    int GetTotalSlots();

    float GetSlotRefreshTime();

    float GetSlotTimeout();

    float GetBaseCost();

    float GetCostGrowthFactor();

    float GetRarityCostMultiplier(string rarityName);

    bool ShouldRefreshSlot();
}
