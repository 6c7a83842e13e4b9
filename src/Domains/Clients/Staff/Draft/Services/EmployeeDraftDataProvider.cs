using Cafe.Core.Globals;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.Utilities;
using Cafe.Modules.Decks;
using Cafe.Server.Users;

namespace Cafe.Domains.Clients.Staff.Draft.Services;

/// <summary>
/// The draft's tuning from the globals, the delay deck and the bonus store. A required global that the data lacks
/// is named in the log every time it is read (and once at start, by the draft's use cases), not read as 0 quietly.
/// </summary>
internal sealed class EmployeeDraftDataProvider(IGlobalsSystem globals, IDeckSystem decks, IBonusesSystem bonuses, ILog log, UserModel? user = null) : IEmployeeDraftDataProvider
{
    /// <summary>The most slots the draft will make, however large the global or the bonus: each slot is a candidate in the scene.</summary>
    public const int MaxSlots = 12;

    public int GetTotalSlots()
    {
        var initial = globals.GetInt(EmployeeDraftGlobals.HIRE_DRAFT_INITIAL_SLOTS, EmployeeDraftGlobals.DefaultInitialSlots);
        var extra = bonuses.GetBonus(EmployeeDraftGlobals.BONUS_OWNER, EmployeeDraftGlobals.HIRE_MORE_OPTIONS);
        var total = initial + Math.Round((double)extra, MidpointRounding.ToEven);
        if (double.IsNaN(total) || total > MaxSlots)
        {
            log.Warning(EmployeeDraftLog.Tag, "the draft would have " + total + " slots; capped at " + MaxSlots);
            return MaxSlots;
        }

        return total < 0 ? 0 : (int)total;
    }

    public float GetSlotRefreshTime()
    {
        var card = decks.DrawCard(EmployeeDraftGlobals.WORKER_DRAFT_DELAY) ?? string.Empty;
        log.Info("#Draft#", "Next candidate in " + card);
        return TimeUtils.ToDurationInSeconds(card);
    }

    public float GetSlotTimeout() => Required(EmployeeDraftGlobals.HIRE_SLOT_TIMEOUT_TIME);

    public float GetBaseCost() => Required(EmployeeDraftGlobals.HIRE_BASE_COST);

    public float GetCostGrowthFactor() => Required(EmployeeDraftGlobals.HIRE_COST_GROWTH_FACTOR);

    public float GetRarityCostMultiplier(string rarityName) => Required(EmployeeDraftGlobals.HIRE_RARITY_COST_MULTIPLIER_ + rarityName);

    /// <summary>Candidates wait while a tutorial runs, so that a scripted hire always finds its candidate.</summary>
    public bool ShouldRefreshSlot() => user is null || !user.isTutorialRunning;

    private float Required(string key)
    {
        if (!globals.HasKey(key))
        {
            log.Error(EmployeeDraftLog.Tag, "the game data gives no value for the global " + key);
        }

        return globals.GetFloat(key);
    }
}
