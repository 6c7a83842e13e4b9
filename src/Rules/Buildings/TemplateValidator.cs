/*
 * Checks building templates while the definitions load and throws RulesDefinitionException at the
 * first problem found. Validate takes one template at a time and looks only at that template,
 * while RefuseWorkerCosts also needs the resource definitions. In Validate the order matters: the
 * id comes first because later messages name it, then two lists fix the expected entry counts, and
 * each length check proves a list is present before its entries are read. No state is kept between
 * calls.
 */
namespace Cafe.Rules.Buildings;

/// <summary>
/// Refuses, when templates are loaded, the definitions that the building rules could only answer by reading
/// outside a list or by producing nonsense; the message names the template and the field.
/// </summary>
internal static class TemplateValidator
{
    public static void Validate(BuildingStaticModel? template, int index)
    {
        // The index serves only to point at an entry that has no usable id yet; from the id check
        // onwards messages use the id.
        if (template is null)
        {
            throw new RulesDefinitionException($"Building templates: entry {index} is null.");
        }

        if (string.IsNullOrEmpty(template.id))
        {
            throw new RulesDefinitionException($"Building templates: entry {index} has no id.");
        }

        var id = template.id;
        if (template.worker_required is null)
        {
            throw new RulesDefinitionException($"Building template '{id}': worker_required is missing (use \"none\").");
        }

        // A missing list and an empty one both count as 0 and are refused. Three costs mean levels
        // 0, 1 and 2, so each of the five lists below must then hold three entries.
        var levels = template.build_cost_1?.Count ?? 0;
        if (levels == 0)
        {
            throw new RulesDefinitionException($"Building template '{id}': build_cost_1 must define at least level 0.");
        }

        // These calls also refuse null lists, which is what the "!" marks further down rely on;
        // keep them ahead of the content checks.
        RequireLength(id, "build_resource_1", template.build_resource_1, levels, "build_cost_1");
        RequireLength(id, "build_resource_2", template.build_resource_2, levels, "build_cost_1");
        RequireLength(id, "build_cost_2", template.build_cost_2, levels, "build_cost_1");
        RequireLength(id, "build_duration", template.build_duration, levels, "build_cost_1");
        RequireLength(id, "experience_reward", template.experience_reward, levels, "build_cost_1");
        RequireNoNullText(id, "build_resource_1", template.build_resource_1!);
        RequireNoNullText(id, "build_resource_2", template.build_resource_2!);

        // The worker is taken for the construction and given back after it; paid as a cost as well, the build would
        // check one amount twice and a cancel would hand back both.
        if (template.worker_required != Resources.ResourceIds.None)
        {
            RequireNotCost(id, "build_resource_1", template.build_resource_1!, template.worker_required);
            RequireNotCost(id, "build_resource_2", template.build_resource_2!, template.worker_required);
        }

        // A negative cost passes the check and is then refused by the spending: the level would be free.
        RequireNotNegative(id, "build_cost_1", template.build_cost_1!);
        RequireNotNegative(id, "build_cost_2", template.build_cost_2!);
        // The pattern does not match null, so a list left out passes and only one that is present
        // but empty is refused.
        if (template.main_building_requeriment is { Count: 0 })
        {
            throw new RulesDefinitionException($"Building template '{id}': main_building_requeriment is empty (leave it out to need level 0).");
        }

        // Production lists are measured against their own count, not against the building levels:
        // five build costs with one production entry pass.
        var productionLevels = template.resource_production?.Count ?? 0;
        if (productionLevels == 0)
        {
            throw new RulesDefinitionException($"Building template '{id}': resource_production must have at least one entry.");
        }

        RequireLength(id, "resource_produced", template.resource_produced, productionLevels, "resource_production");
        RequireLength(id, "resource_storage", template.resource_storage, productionLevels, "resource_production");
        RequireLength(id, "boost_cost", template.boost_cost, productionLevels, "resource_production");
        RequireNoNullText(id, "resource_produced", template.resource_produced!);
        RequireNotNegative(id, "resource_storage", template.resource_storage!);
        RequireNotNegative(id, "boost_cost", template.boost_cost!);
        // Zero is accepted and also switches off the factor check below.
        if (template.boost_duration < 0)
        {
            throw new RulesDefinitionException($"Building template '{id}': boost_duration is negative.");
        }

        // A factor below 1 would make a bought boost lower production; not a number would spoil every sum.
        if (template.boost_duration > 0 && !(template.boost_factor >= 1))
        {
            // The negated comparison is what catches NaN: NaN >= 1 is false, so the test holds,
            // whereas boost_factor < 1 would be false too and let it through.
            throw new RulesDefinitionException($"Building template '{id}': boost_factor must be 1 or more, found {template.boost_factor}.");
        }
    }

    private static void RequireLength<T>(string id, string field, List<T>? list, int length, string reference)
    {
        if (list is null || list.Count != length)
        {
            // A null list is reported as "none" and an empty one as "0", so the two can be told
            // apart.
            throw new RulesDefinitionException(
                $"Building template '{id}': {field} must have {length} entries, as {reference} has; found {list?.Count.ToString() ?? "none"}.");
        }
    }

    /// <summary>
    /// List&lt;string&gt; promises no nulls only at compile time, and loaded data can still hold
    /// them.
    /// </summary>
    private static void RequireNoNullText(string id, string field, List<string> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is null)
            {
                throw new RulesDefinitionException($"Building template '{id}': {field} entry {i} is null (use \"none\").");
            }
        }
    }

    /// <summary>Refuses a cost paid in a resource that the loaded definitions mark as a worker.</summary>
    public static void RefuseWorkerCosts(BuildingStaticModel template, IReadOnlyDictionary<string, Resources.ResourceStaticModel> definitions)
    {
        foreach (var (field, list) in (ReadOnlySpan<(string, List<string>?)>)[("build_resource_1", template.build_resource_1), ("build_resource_2", template.build_resource_2)])
        {
            // A null list makes no passes here. Null entries are not tested, and a null key makes
            // a dictionary lookup throw, so run Validate first.
            for (var i = 0; list is not null && i < list.Count; i++)
            {
                // An id without a definition passes. This refuses any worker resource, not just
                // the one the template itself requires.
                if (definitions.TryGetValue(list[i], out var definition) && definition.is_worker)
                {
                    throw new RulesDefinitionException(
                        $"Building template '{template.id}': {field} entry {i} is '{list[i]}', a worker resource; a worker cannot also be a cost.");
                }
            }
        }
    }

    /// <summary>
    /// The comparison is exact, including case. The caller skips it when no worker is needed;
    /// otherwise a cost entry holding that same "none" id would be refused.
    /// </summary>
    private static void RequireNotCost(string id, string field, List<string> list, string worker)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] == worker)
            {
                throw new RulesDefinitionException(
                    $"Building template '{id}': {field} entry {i} is '{worker}', the worker the construction needs; a worker cannot also be a cost.");
            }
        }
    }

    /// <summary>
    /// Zero is allowed, so a level may cost nothing.
    /// </summary>
    private static void RequireNotNegative(string id, string field, List<int> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] < 0)
            {
                throw new RulesDefinitionException($"Building template '{id}': {field} entry {i} is negative.");
            }
        }
    }
}
