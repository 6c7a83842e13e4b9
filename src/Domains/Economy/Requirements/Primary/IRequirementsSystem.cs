using Cafe.Domains.Economy.Requirements.Module;

namespace Cafe.Domains.Economy.Requirements.Primary;

/// <summary>
/// Whether an element that grows by levels (a zone, an improvement, an investigation) may reach a level now, what
/// still stands in the way, and what an achievement unlocks. Every answer is judged at the moment of the question.
/// </summary>
public interface IRequirementsSystem
{
    void Initialize();

    void Dispose();

    /// <summary>True when a City row of the element at that level is not satisfied: the element is not of this city.</summary>
    bool IsLockedByCity(string id, int level);

    bool HasLevelRequirements(string id, int level);

    bool HasPendingLevelRequirements(string id, int level);

    bool HasPendingLevelRequirementOfType(string id, int level, string type);

    IEnumerable<RequirementController> GetPendingLevelRequirements(string id, int level);

    /// <summary>
    /// The first pending row of that level, type and required id, or null. Asked as money changes, so it walks the
    /// rows without building a sequence.
    /// </summary>
    RequirementController? FindPendingLevelRequirement(string id, int level, string type, string requiredId);

    IEnumerable<RequirementController> GetTotalLevelRequirements(string id, int level);

    /// <summary>Rows that the id unlocks together with other rows of the same owner level.</summary>
    List<RequirementStaticModel> GetElementsUnlockedPartiallyBy(string id, int level);

    /// <summary>Rows that the id alone unlocks: each is its owner's only row at that level.</summary>
    List<RequirementStaticModel> GetElementsUnlockedBy(string id, int level);
}
