/*
 * Turns the parallel per-level lists of a template into one value per level, so that the building
 * operations never index the lists themselves. Construction is looked up at the exact level, while
 * production, storage and main building requirements clamp the level first. Both production
 * lookups pick an index from their own list and then share one reader, which needs that index in
 * all four production lists. No state is kept, and a false result leaves the out value at its
 * default, with null resource names, so callers must test the result before reading it.
 */
namespace Cafe.Rules.Buildings;

/// <summary>
/// Reads a template's per-level lists without ever reading outside them: a level that a list does not cover
/// is reported as missing, and the operations answer it with an invalid-definition record.
/// </summary>
internal static class TemplateLevels
{
    /// <summary>The highest level the template defines, -1 when it defines none.</summary>
    public static int MaxLevel(BuildingStaticModel template) => (template.build_cost_1?.Count ?? 0) - 1;

    /// <summary>
    /// The count must be at least 1, which callers check first: with 0, level 2 would give -1. With
    /// 3 entries, level -1 gives 0 and level 7 gives 2.
    /// </summary>
    public static int Clamp(int level, int count) => level < 0 ? 0 : (level >= count ? count - 1 : level);

    /// <summary>
    /// Does not clamp, so a level past the shortest of the six lists fails; callers that want the
    /// nearest level clamp beforehand.
    /// </summary>
    public static bool TryGetConstruction(BuildingStaticModel template, int level, out ConstructionLevel construction)
    {
        construction = default;
        if (level < 0
            || !Covers(template.build_resource_1, level)
            || !Covers(template.build_cost_1, level)
            || !Covers(template.build_resource_2, level)
            || !Covers(template.build_cost_2, level)
            || !Covers(template.build_duration, level)
            || !Covers(template.experience_reward, level))
        {
            return false;
        }

        var resource1 = template.build_resource_1![level];
        var resource2 = template.build_resource_2![level];
        if (resource1 is null || resource2 is null)
        {
            return false;
        }

        construction = new ConstructionLevel(
            resource1,
            template.build_cost_1![level],
            resource2,
            template.build_cost_2![level],
            template.build_duration![level],
            template.experience_reward![level]);
        return true;
    }

    /// <summary>The production entries at the instance's level, clamped by the length of <c>resource_production</c>.</summary>
    public static bool TryGetProduction(BuildingStaticModel template, int level, out ProductionLevel production)
    {
        production = default;
        var rates = template.resource_production;
        if (rates is null || rates.Count == 0)
        {
            return false;
        }

        // A never-built instance at level -1 reads entry 0 here, so callers that must exclude it
        // test the level themselves.
        return TryGetProductionAt(template, Clamp(level, rates.Count), out production);
    }

    /// <summary>The production entries at the instance's level, clamped by the length of <c>resource_storage</c>.</summary>
    public static bool TryGetStorage(BuildingStaticModel template, int level, out ProductionLevel production)
    {
        production = default;
        var storage = template.resource_storage;
        if (storage is null || storage.Count == 0)
        {
            return false;
        }

        // With 3 rates and 5 storages, level 4 stays 4 here and fails for lack of a rate, whereas
        // TryGetProduction would read index 2.
        return TryGetProductionAt(template, Clamp(level, storage.Count), out production);
    }

    /// <summary>
    /// Without a list the requirement is 0; past its end the last entry applies.
    /// </summary>
    public static int MainBuildingRequirement(BuildingStaticModel template, int level)
    {
        var list = template.main_building_requeriment;
        return list is null || list.Count == 0 ? 0 : list[Clamp(level, list.Count)];
    }

    private static bool TryGetProductionAt(BuildingStaticModel template, int index, out ProductionLevel production)
    {
        production = default;
        if (!Covers(template.resource_produced, index)
            || !Covers(template.resource_production, index)
            || !Covers(template.resource_storage, index)
            || !Covers(template.boost_cost, index))
        {
            return false;
        }

        var resource = template.resource_produced![index];
        var storage = template.resource_storage![index];
        var boostCost = template.boost_cost![index];
        // Zero storage or boost cost is valid. The rate is passed on unchecked because a rate of 0
        // marks pure storage, and producing operations refuse it themselves.
        if (resource is null || storage < 0 || boostCost < 0)
        {
            return false;
        }

        production = new ProductionLevel(index, resource, template.resource_production![index], storage, boostCost);
        return true;
    }

    private static bool Covers<T>(List<T>? list, int index) => list is not null && index >= 0 && index < list.Count;
}
