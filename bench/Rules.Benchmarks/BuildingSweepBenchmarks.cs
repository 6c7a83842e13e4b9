/*
 * Times two loops over 1,000 buildings spread across 50 templates, each loop against its own
 * BuildingsController so that finishing constructions cannot disturb the capacity figures. Setup
 * builds both controllers from the same templates, then gives one the buildings under construction
 * and the other the same buildings at rest. CompletionSweep changes the models it works on and
 * resets them through _underConstruction before it returns, so it depends on the controller
 * working on those very instances.
 */
using BenchmarkDotNet.Attributes;
using Cafe.Rules.Buildings;
using Cafe.Rules.Resources;

namespace Cafe.Rules.Benchmarks;

/// <summary>
/// The two sweeps a building screen repeats: finishing every construction that is due, and refreshing the
/// capacity of every resource.
/// </summary>
[MemoryDiagnoser]
public class BuildingSweepBenchmarks
{
    private const int Buildings = 1000;
    private const int ResourceCount = 50;

    private readonly List<string> _ids = new();
    private readonly string[] _resourceIds = new string[ResourceCount];
    private readonly int[] _capacities = new int[ResourceCount];
    private readonly BuildingDynamicModel[] _underConstruction = new BuildingDynamicModel[Buildings];
    private BuildingsController _constructions = null!;
    private BuildingsController _storage = null!;

    [GlobalSetup]
    public void Setup()
    {
        // The ids must be filled in before Controller() runs, because it copies them into the
        // resource definitions and templates.
        for (var r = 0; r < ResourceCount; r++)
        {
            _resourceIds[r] = "resource_" + r;
        }

        _constructions = Controller();
        _storage = Controller();
        for (var i = 0; i < Buildings; i++)
        {
            var id = "b" + i;
            _ids.Add(id);
            // Templates and levels repeat by remainder, giving 20 buildings per template and
            // levels 0 to 2: building 127 gets template T27 and level 1.
            _storage.SetData(new() { new BuildingDynamicModel { id = id, templateId = "T" + (i % ResourceCount), level = i % 3 } });
            _underConstruction[i] = new BuildingDynamicModel { id = id, templateId = "T" + (i % ResourceCount), level = i % 3, bIsBuilding = 1 };
        }

        _constructions.SetData(new(_underConstruction));
        // Moves the controller's time far past the build durations of 60, which is what makes the
        // constructions due.
        _constructions.UpdateTime(100000);
    }

    [Benchmark]
    public int CompletionSweep()
    {
        var finished = 0;
        for (var i = 0; i < _ids.Count; i++)
        {
            var id = _ids[i];
            // The second call runs only for a building that the first reports as complete.
            if (_constructions.CheckBuildCompletionInternal(id, false) && _constructions.FinishBuildInternal(id, false))
            {
                finished++;
            }
        }

        // Putting the 1,000 constructions back under way (two field writes each) lets every sweep find them all due.
        for (var i = 0; i < _underConstruction.Length; i++)
        {
            _underConstruction[i].level = i % 3;
            _underConstruction[i].bIsBuilding = 1;
        }

        return finished;
    }

    [Benchmark]
    public int CapacityRefresh()
    {
        var total = 0;
        for (var r = 0; r < ResourceCount; r++)
        {
            _capacities[r] = _storage.CalculateMaxCapacity(_resourceIds[r]);
            // Summing into a returned value keeps the work from being optimised away.
            total += _capacities[r];
        }

        return total;
    }

    /// <summary>
    /// Needs _resourceIds filled. Template r produces and stores only resource r, so each capacity
    /// query concerns 20 buildings.
    /// </summary>
    private BuildingsController Controller()
    {
        var controller = new BuildingsController();
        var definitions = new List<ResourceStaticModel> { new() { id = "gems", premium = true } };
        var templates = new List<BuildingStaticModel>();
        for (var r = 0; r < ResourceCount; r++)
        {
            definitions.Add(new ResourceStaticModel { id = _resourceIds[r] });
            // The production and storage lists have three entries, one for each level from 0 to 2
            // that Setup hands out; a higher starting level would need longer lists.
            templates.Add(new BuildingStaticModel
            {
                id = "T" + r,
                worker_required = "none",
                build_resource_1 = new() { "none", "none", "none", "none" },
                build_cost_1 = new() { 0, 0, 0, 0 },
                build_resource_2 = new() { "none", "none", "none", "none" },
                build_cost_2 = new() { 0, 0, 0, 0 },
                build_duration = new() { 60, 60, 60, 60 },
                experience_reward = new() { 1, 2, 3, 4 },
                max_per_main_building_level = new() { 100 },
                resource_produced = new() { _resourceIds[r], _resourceIds[r], _resourceIds[r] },
                resource_production = new() { 0, 0, 0 },
                resource_storage = new() { 10, 20, 30 },
                boost_cost = new() { 0, 0, 0 },
            });
        }

        controller.resources.InitWithArray(definitions);
        controller.SetTemplates(templates);
        return controller;
    }
}
