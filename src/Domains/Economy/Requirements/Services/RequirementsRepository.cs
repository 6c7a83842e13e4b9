/*
 * Flattens three game data tables into one list of requirement rows, each tagged with the table it
 * came from. The first read builds the list and later reads return the same one, so changes made
 * to the tables afterwards do not show.
 */
using Cafe.Domains.Economy.Requirements.Module;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Economy.Requirements.Services;

/// <summary>The rows of the three requirement tables, built on first use; switched-off rows (type "-") are left out.</summary>
internal sealed class RequirementsRepository : IRequirementsRepository
{
    private readonly CafeGameStaticModel staticModel;
    private List<RequirementStaticModel>? requirements;

    public RequirementsRepository(CafeGameStaticModel staticModel)
    {
        this.staticModel = staticModel ?? throw new ArgumentNullException(nameof(staticModel));
    }

    public IReadOnlyList<RequirementStaticModel> Requirements => requirements ??= Build();

    private List<RequirementStaticModel> Build()
    {
        var rows = new List<RequirementStaticModel>();
        Add(rows, staticModel.zoneRequirements, RequirementOwnerTypes.ZONE);
        Add(rows, staticModel.investigationRequirements, RequirementOwnerTypes.RESEARCH);
        Add(rows, staticModel.improvementRequirements, RequirementOwnerTypes.IMPROVEMENT);
        return rows;
    }

    /// <summary>
    /// A missing table adds nothing, so the other tables still give their rows.
    /// </summary>
    private static void Add(List<RequirementStaticModel> rows, Dictionary<string, RequirementGameStaticModel>? table, string ownerType)
    {
        if (table is null)
        {
            return;
        }

        foreach (var record in table.Values)
        {
            // Skipped here, a switched-off row neither blocks its owner nor counts among the
            // conditions of its level.
            if (record is null || record.type == RequirementGameStaticModel.IgnoredType)
            {
                continue;
            }

            // The row's constructor throws on null text, so absent text becomes empty and one
            // incomplete record does not stop the build.
            rows.Add(new RequirementStaticModel(
                record.ownerId ?? string.Empty,
                ownerType,
                record.level,
                record.type ?? string.Empty,
                record.requiredId ?? string.Empty,
                record.requiredLevel));
        }
    }
}
