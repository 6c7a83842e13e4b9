using Cafe.Core.Globals;

namespace Cafe.Domains.Clients.Staff.Draft;

/// <summary>The draft's tuning keys. All but the slot count have no default: the game data must give each a value.</summary>
internal static class EmployeeDraftGlobals
{
    public const string HIRE_DRAFT_INITIAL_SLOTS = "HIRE_DRAFT_INITIAL_SLOTS";
    public const int DefaultInitialSlots = 4;
    public const string HIRE_SLOT_TIMEOUT_TIME = "HIRE_SLOT_TIMEOUT_TIME";
    public const string HIRE_BASE_COST = "HIRE_BASE_COST";
    public const string HIRE_COST_GROWTH_FACTOR = "HIRE_COST_GROWTH_FACTOR";
    public const string HIRE_RARITY_COST_MULTIPLIER_ = "HIRE_RARITY_COST_MULTIPLIER_";

    public const string WORKER_DRAFT_DELAY = "WORKER_DRAFT_DELAY";
    public const string BONUS_OWNER = "EMPLOYEE_DRAFT";
    public const string HIRE_MORE_OPTIONS = "HIRE_MORE_OPTIONS";

    /// <summary>The rarities a candidate can be priced in; an unknown rarity is priced too, so it needs its key.</summary>
    public static readonly IReadOnlyList<string> Rarities = ["UNKNOWN", "COMMON", "EPIC", "LEGENDARY"];

    public static IReadOnlyList<string> Required
    {
        get
        {
            var keys = new List<string> { HIRE_SLOT_TIMEOUT_TIME, HIRE_BASE_COST, HIRE_COST_GROWTH_FACTOR };
            foreach (var rarity in Rarities)
            {
                keys.Add(HIRE_RARITY_COST_MULTIPLIER_ + rarity);
            }

            return keys;
        }
    }

    public static List<string> Missing(IGlobalsSystem globals)
    {
        ArgumentNullException.ThrowIfNull(globals);
        var missing = new List<string>();
        foreach (var key in Required)
        {
            if (!globals.HasKey(key))
            {
                missing.Add(key);
            }
        }

        return missing;
    }
}
