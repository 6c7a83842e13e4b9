/*
 * Runs TaskSetQuestObjectives over the zones of a restored city and compares what it writes into a
 * recording quest service. Both tests load the persistent data first, because the zones' built
 * state and levels come from it, then create the task through Run. The main-city case expects a
 * level for each built zone and each template among them; the event-city case expects no write and
 * no refresh.
 */
using Cafe.Domains.Cities.Tests;
using Cafe.Game.Composition.Tasks;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Game.Composition.Tests.Tasks;

/// <summary>The quest statistics written from the restored first city.</summary>
public sealed class TaskSetQuestObjectivesTests : IDisposable
{
    private readonly TestCityScene _cafe = new();
    private readonly RecordingQuests _quests = new();

    public void Dispose() => _cafe.Dispose();

    [Fact]
    public async Task In_a_main_city_every_built_zone_writes_its_level_and_the_quest_group_is_refreshed()
    {
        await _cafe.Persistence.LoadPersistentData(1);
        var built = _cafe.Zones.Zones.Where(z => z.IsBuilt).ToList();
        var notBuilt = _cafe.Zones.Zones.Where(z => !z.IsBuilt).ToList();
        // With either list empty, the checks below would pass without testing anything.
        Assert.NotEmpty(built);
        Assert.NotEmpty(notBuilt);

        var task = Run(isEvent: false);

        Assert.True(task.IsCompleted);
        var kinds = built.Select(z => z.Model.template.id.ToUpperInvariant() + "_LEVEL").ToHashSet();
        // A template id that equals a built zone's id shares that zone's key and must not be
        // counted twice. Two zones A_1 and A_2 of template A give 2 + 1 = 3 keys; a lone zone A of
        // template A gives 1 + 0 = 1.
        kinds.ExceptWith(built.Select(z => z.Model.id.ToUpperInvariant() + "_LEVEL"));
        Assert.Equal(built.Count + kinds.Count, _quests.Values.Count);
        foreach (var zone in built)
        {
            Assert.Equal(zone.Model.level, _quests.Values[zone.Model.id.ToUpperInvariant() + "_LEVEL"]);
            // A template's statistic is the maximum over its built zones, so levels 2 and 5 give
            // 5.
            var highestOfKind = built.Where(z => z.Model.template.id == zone.Model.template.id).Max(z => z.Model.level);
            Assert.Equal(highestOfKind, _quests.Values[zone.Model.template.id.ToUpperInvariant() + "_LEVEL"]);
        }

        Assert.All(notBuilt, z => Assert.False(_quests.Values.ContainsKey(z.Model.id.ToUpperInvariant() + "_LEVEL")));
        Assert.Equal(1, _quests.Refreshes);
    }

    [Fact]
    public async Task In_an_event_city_nothing_is_written_and_the_group_is_not_refreshed()
    {
        await _cafe.Persistence.LoadPersistentData(1);

        var task = Run(isEvent: true);

        Assert.True(task.IsCompleted);
        Assert.Empty(_quests.Values);
        Assert.Equal(0, _quests.Refreshes);
    }

    private TaskSetQuestObjectives Run(bool isEvent)
    {
        var task = new TaskSetQuestObjectives { Zones = _cafe.Zones, Quests = _quests, CityEvent = new SettableCityEvent { IsEvent = isEvent }, Log = _cafe.Log };
        // The scene exists only after the data is loaded, so callers must await that first.
        // IsCompleted is read right after WaitDependencies, which means the task has to finish
        // synchronously.
        _cafe.SceneOf("CAFE_01")!.CreateObject("SetQuestObjectives").AddComponent(task);
        task.WaitDependencies();
        return task;
    }
}
