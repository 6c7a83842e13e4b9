/*
 * Answers which requirements an element must meet at a level, and which rows an achieved id
 * unlocks. Initialize must run first: it splits the repository's rows into City rows and all
 * others, both grouped by owner id. City questions read the first map and level questions the
 * second, so a City row never shows among the pending or total rows. Unlock questions search the
 * second map backwards, from required id to owner, and keep each id's rows until Initialize or
 * Dispose. Whether a row is met is asked of its controller each time.
 */
using Cafe.Domains.Economy.Requirements.Module;
using Cafe.Domains.Economy.Requirements.Primary;

namespace Cafe.Domains.Economy.Requirements.Services;

/// <summary>
/// The requirement rows grouped by owner once, so a question walks only its owner's rows. Judgements are never
/// cached; only the grouping, the calculators and the rows an id unlocks are.
/// </summary>
internal sealed class RequirementsSystem : IRequirementsSystem
{
    private readonly IRequirementsRepository repository;
    private readonly RequirementControllerFactory factory;
    private readonly IRequirementsValidationService validation;
    /// <summary>
    /// Shared answer for an owner without rows; it must stay empty, so it may only be read.
    /// </summary>
    private readonly List<RequirementController> noRows = [];
    private Dictionary<string, List<RequirementController>> requirements = new(StringComparer.Ordinal);
    private Dictionary<string, List<RequirementController>> cityRequirements = new(StringComparer.Ordinal);
    private Dictionary<string, List<RequirementController>> requirementsLockedBy = new(StringComparer.Ordinal);

    public RequirementsSystem(IRequirementsRepository repository, RequirementControllerFactory factory, IRequirementsValidationService validation)
    {
        this.repository = repository ?? throw new ArgumentNullException(nameof(repository));
        this.factory = factory ?? throw new ArgumentNullException(nameof(factory));
        this.validation = validation ?? throw new ArgumentNullException(nameof(validation));
    }

    /// <summary>
    /// Starts over from the repository's rows, so a second call leaves no doubled rows, default
    /// City rows or kept unlock lists.
    /// </summary>
    public void Initialize()
    {
        requirements = new Dictionary<string, List<RequirementController>>(StringComparer.Ordinal);
        cityRequirements = new Dictionary<string, List<RequirementController>>(StringComparer.Ordinal);
        var rows = repository.Requirements;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var map = row.RequirementType == RequirementTypes.CITY ? cityRequirements : requirements;
            // Grouped by owner id alone, so owners of different types with the same id share one
            // list.
            ListOf(map, row.OwnerId).Add(factory.Create(new RequirementModel(row)));
        }

        requirementsLockedBy = new Dictionary<string, List<RequirementController>>(StringComparer.Ordinal);
    }

    public void Dispose()
    {
        requirements.Clear();
        cityRequirements.Clear();
        requirementsLockedBy.Clear();
    }

    public bool IsLockedByCity(string id, int level)
    {
        ArgumentNullException.ThrowIfNull(id);
        // An owner without City rows gets one default row, kept for later questions. Asked first
        // for level 3, the row stores level 3 but still applies at level 1, because it matches any
        // level.
        if (!cityRequirements.TryGetValue(id, out var rows))
        {
            var defaultRow = new RequirementStaticModel(
                id,
                string.Empty,
                level,
                RequirementTypes.CITY,
                RequirementTypes.DEFAULT_CITY_ID,
                1,
                matchesAnyLevel: true);
            rows = [factory.Create(new RequirementModel(defaultRow))];
            cityRequirements.Add(id, rows);
        }

        for (var i = 0; i < rows.Count; i++)
        {
            // One unmet City row of the level is enough to lock the element. An owner whose City
            // rows are all for other levels is not locked at this one.
            if (rows[i].StaticModel.AppliesTo(level) && !rows[i].IsSatisfied())
            {
                return true;
            }
        }

        return false;
    }

    public bool HasLevelRequirements(string id, int level)
    {
        var rows = RowsOf(id);
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].StaticModel.Level == level)
            {
                return true;
            }
        }

        return false;
    }

    public bool HasPendingLevelRequirements(string id, int level)
    {
        var rows = RowsOf(id);
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].StaticModel.Level == level && !rows[i].IsSatisfied())
            {
                return true;
            }
        }

        return false;
    }

    public bool HasPendingLevelRequirementOfType(string id, int level, string type)
    {
        var rows = RowsOf(id);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i].StaticModel;
            if (row.Level == level && row.RequirementType == type && !rows[i].IsSatisfied())
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Not an iterator itself, so a null id throws at the call. The rows are judged later, as the
    /// caller walks the sequence, and again on each new walk.
    /// </summary>
    public IEnumerable<RequirementController> GetPendingLevelRequirements(string id, int level)
    {
        var rows = RowsOf(id);
        return Pending(rows, level);
    }

    public RequirementController? FindPendingLevelRequirement(string id, int level, string type, string requiredId)
    {
        var rows = RowsOf(id);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i].StaticModel;
            if (row.Level == level && row.RequirementType == type && row.RequiredId == requiredId && !rows[i].IsSatisfied())
            {
                return rows[i];
            }
        }

        return null;
    }

    public IEnumerable<RequirementController> GetTotalLevelRequirements(string id, int level)
    {
        var rows = RowsOf(id);
        return AtLevel(rows, level);
    }

    public List<RequirementStaticModel> GetElementsUnlockedPartiallyBy(string id, int level) =>
        UnlockedBy(id, level, alone: false);

    public List<RequirementStaticModel> GetElementsUnlockedBy(string id, int level) =>
        UnlockedBy(id, level, alone: true);

    /// <summary>
    /// Keeps the rows that ask for exactly this level, whatever their type, then splits them by how
    /// many rows gate the same owner level. If a zone has two rows for level 2 and one asks for
    /// this id, the count is 2 and the id unlocks it partially; with that row only, the id unlocks
    /// it alone.
    /// </summary>
    private List<RequirementStaticModel> UnlockedBy(string id, int level, bool alone)
    {
        var result = new List<RequirementStaticModel>();
        var rows = RowsUnlockedBy(id);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i].StaticModel;
            if (row.RequiredLevel != level)
            {
                continue;
            }

            // At least 1, since the row itself is in its owner's list. Met rows count too, City
            // rows do not.
            var conditions = CountAtLevel(RowsOf(row.OwnerId), row.Level);
            if (alone ? conditions == 1 : conditions > 1)
            {
                result.Add(row);
            }
        }

        return result;
    }

    /// <summary>
    /// The first question about an id walks the rows of all owners; later ones reuse the list. It
    /// holds the city checks as they stood at that first question. The level is not part of the
    /// key, so UnlockedBy filters by it.
    /// </summary>
    private List<RequirementController> RowsUnlockedBy(string id)
    {
        ArgumentNullException.ThrowIfNull(id);
        if (requirementsLockedBy.TryGetValue(id, out var cached))
        {
            return cached;
        }

        var kept = new List<RequirementController>();
        // The city check may add default rows to the City map while this loop runs, which does not
        // disturb it because it walks the other map.
        foreach (var ownerRows in requirements.Values)
        {
            for (var i = 0; i < ownerRows.Count; i++)
            {
                if (IsUnlockedBy(ownerRows[i].StaticModel, id))
                {
                    kept.Add(ownerRows[i]);
                }
            }
        }

        // An id that unlocks nothing is kept too, so it is not searched again.
        requirementsLockedBy.Add(id, kept);
        return kept;
    }

    // In this order, stopping at the first that fails: the owner must be of this city before the id is compared.
    private bool IsUnlockedBy(RequirementStaticModel row, string id)
    {
        if (row.OwnerType == RequirementOwnerTypes.ZONE && !validation.IsZoneFromCurrentCity(row.OwnerId))
        {
            return false;
        }

        if (row.OwnerType == RequirementOwnerTypes.IMPROVEMENT && !validation.IsImprovementFromCurrentCity(row.OwnerId))
        {
            return false;
        }

        // Research rows reach this line without a zone check, so for them only the City rows
        // decide whether the owner is of this city.
        return !IsLockedByCity(row.OwnerId, row.Level) && row.RequiredId == id;
    }

    private static int CountAtLevel(List<RequirementController> rows, int level)
    {
        var count = 0;
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].StaticModel.Level == level)
            {
                count++;
            }
        }

        return count;
    }

    private static IEnumerable<RequirementController> Pending(List<RequirementController> rows, int level)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].StaticModel.Level == level && !rows[i].IsSatisfied())
            {
                yield return rows[i];
            }
        }
    }

    private static IEnumerable<RequirementController> AtLevel(List<RequirementController> rows, int level)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].StaticModel.Level == level)
            {
                yield return rows[i];
            }
        }
    }

    private List<RequirementController> RowsOf(string id)
    {
        ArgumentNullException.ThrowIfNull(id);
        return requirements.TryGetValue(id, out var rows) ? rows : noRows;
    }

    private static List<RequirementController> ListOf(Dictionary<string, List<RequirementController>> map, string ownerId)
    {
        if (!map.TryGetValue(ownerId, out var list))
        {
            list = [];
            map.Add(ownerId, list);
        }

        return list;
    }
}
