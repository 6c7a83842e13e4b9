/*
 * Fills one BuildingStaticModel through chained calls that start at For and end at Build. The
 * model keeps its levels as parallel lists, where the same index in each list describes the same
 * level, so Level and Produces append to a whole group of lists at once. The other methods
 * overwrite single settings.
 */
using Cafe.Rules.Buildings;

namespace Cafe.Rules.Tests.Fixtures;

/// <summary>Builds complete templates level by level, so a test states only the numbers it is about.</summary>
internal sealed class TemplateBuilder
{
    private readonly BuildingStaticModel _template;
    /// <summary>
    /// Set by Produces and read by Build, which adds a placeholder production level when it is
    /// still false.
    /// </summary>
    private bool _hasProduction;

    private TemplateBuilder(string id)
    {
        // The defaults describe a building that needs no worker, is allowed once and produces when
        // full. Boost duration, boost factor and main building requirements stay unset until their
        // methods are called.
        _template = new BuildingStaticModel
        {
            id = id,
            name = id,
            worker_required = "none",
            build_resource_1 = new(),
            build_cost_1 = new(),
            build_resource_2 = new(),
            build_cost_2 = new(),
            build_duration = new(),
            experience_reward = new(),
            max_per_main_building_level = new() { 1 },
            resource_produced = new(),
            resource_production = new(),
            resource_storage = new(),
            boost_cost = new(),
            produce_when_full = true,
        };
    }

    public static TemplateBuilder For(string id) => new(id);

    /// <summary>Adds the next construction level.</summary>
    public TemplateBuilder Level(int duration, string resource1 = "none", int cost1 = 0, string resource2 = "none", int cost2 = 0, int xp = 0)
    {
        // All six lists grow together, which keeps their indexes aligned: after
        // Level(0).Level(10), index 1 holds duration 10 and cost 0.
        _template.build_duration!.Add(duration);
        _template.build_resource_1!.Add(resource1);
        _template.build_cost_1!.Add(cost1);
        _template.build_resource_2!.Add(resource2);
        _template.build_cost_2!.Add(cost2);
        _template.experience_reward!.Add(xp);
        return this;
    }

    /// <summary>Adds <paramref name="count"/> free levels of the same duration.</summary>
    public TemplateBuilder Levels(int count, int duration)
    {
        for (var i = 0; i < count; i++)
        {
            Level(duration);
        }

        return this;
    }

    public TemplateBuilder MaxPer(params int[] perMainBuildingLevel)
    {
        // Replaces the list, so the default single 1 is dropped rather than extended.
        _template.max_per_main_building_level = new(perMainBuildingLevel);
        return this;
    }

    public TemplateBuilder Requires(params int[] mainBuildingLevels)
    {
        _template.main_building_requeriment = new(mainBuildingLevels);
        return this;
    }

    public TemplateBuilder Worker(string workerId)
    {
        _template.worker_required = workerId;
        return this;
    }

    /// <summary>Adds the next production level.</summary>
    public TemplateBuilder Produces(string resource, int rate, int storage, int boostCost = 0)
    {
        // Production levels are counted apart from construction levels, so the two groups of lists
        // may differ in length.
        _hasProduction = true;
        _template.resource_produced!.Add(resource);
        _template.resource_production!.Add(rate);
        _template.resource_storage!.Add(storage);
        _template.boost_cost!.Add(boostCost);
        return this;
    }

    public TemplateBuilder Boost(int duration, double factor)
    {
        // One duration and factor serve the whole template, while the boost cost is given per
        // production level in Produces.
        _template.boost_duration = duration;
        _template.boost_factor = factor;
        return this;
    }

    /// <summary>Shared storage: the store is capped together with the warehouse.</summary>
    public TemplateBuilder SharedStorage()
    {
        _template.produce_when_full = false;
        return this;
    }

    public BuildingStaticModel Build()
    {
        // Without production the four lists would be empty, so one level of "none" with rate 0 and
        // storage 0 is added. That call also sets the flag, so a second Build adds nothing. The
        // same model object is returned each time, and later builder calls still change it.
        if (!_hasProduction)
        {
            Produces("none", 0, 0);
        }

        return _template;
    }
}
