/*
 * Checks how a list of keys and scene paths becomes targets that scripts can name. Build makes the
 * objects, RunTask lets the start task place and register the targets, and the tests then ask the
 * registry, the recorded errors or a launched camera command. The scene has to be built before the
 * task runs, since paths are resolved against what exists at that moment. The last test covers the
 * placements file's own validation.
 */
using Cafe.Engine.Scene;
using Cafe.Scripting.Commands;
using Cafe.Scripting.Targets;
using Cafe.Scripting.Tests.Fixtures;

namespace Cafe.Scripting.Tests.Targets;

public sealed class TargetablePlacementsTests : IDisposable
{
    private readonly ScriptWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_start_task_places_the_contents_targets_and_registers_them_with_those_already_in_the_scene()
    {
        var counter = Build("CAFE_01/Zones/ROOM/COUNTER");
        // This target is on its object before the task runs and appears in no placement, so only
        // the task's sweep of the scene can register it.
        var placedByHand = _world.Scene.CreateObject("Board").AddComponent<Targetable>();
        placedByHand._keyId = "BOARD";
        var placements = new TargetablePlacements(
            [new("COUNTER", "CAFE_01/Zones/ROOM/COUNTER"), new("TERRACE", "CAFE_02/Zones/TERRACE")], _world.Log);

        RunTask(placements);

        var registry = _world.Resolve<ITargetableService>();
        Assert.Same(counter.Transform, registry.GetTarget("COUNTER")!.Transform);
        Assert.Same(placedByHand.Transform, registry.GetTarget("BOARD")!.Transform);
        // The second city is not loaded: its entry waits, without a word.
        Assert.False(registry.HasTarget("TERRACE"));
        Assert.Empty(_world.Errors);
    }

    [Fact]
    public void A_path_that_starts_in_the_scene_but_leads_nowhere_is_an_error_naming_the_key_and_the_path()
    {
        // The chain stops at ROOM: the first name of the path is found, but the last is not. That
        // is what sets an error apart from a city that is not loaded, whose first name is missing
        // as well.
        Build("CAFE_01/Zones/ROOM");
        var placements = new TargetablePlacements([new("COUNTER", "CAFE_01/Zones/ROOM/COUNTER")], _world.Log);

        RunTask(placements);

        var error = Assert.Single(_world.Errors);
        Assert.Contains("'COUNTER'", error, StringComparison.Ordinal);
        Assert.Contains("'CAFE_01/Zones/ROOM/COUNTER'", error, StringComparison.Ordinal);
        Assert.False(_world.Resolve<ITargetableService>().HasTarget("COUNTER"));
    }

    [Fact]
    public void A_script_reaches_a_placed_target_by_its_key_before_an_object_of_that_name()
    {
        var zone = Build("CAFE_01/Zones/ROOM/TABLE_1");
        // A plain object with the same name competes with the placed target. The camera call below
        // carries the position of the placed one, which shows that the key is looked up first.
        _world.Scene.CreateObject("TABLE_1");
        RunTask(new TargetablePlacements([new("TABLE_1", "CAFE_01/Zones/ROOM/TABLE_1")], _world.Log));

        var finished = _world.Launch("CAMERA CENTER TABLE_1 0 (0,0,0) NO_WAIT");

        Assert.Equal(1, finished());
        Assert.Equal(["Lock", $"CenterOn {zone.Transform.Position} 0"], _world.Camera.Calls);
    }

    [Fact]
    public void A_target_on_an_object_made_later_registers_when_the_scene_injects_it()
    {
        var registry = _world.Resolve<ITargetableService>();
        var target = _world.Scene.CreateObject("Late").AddComponent<Targetable>();
        target._keyId = "LATE";

        // Assigning the registry is what registers the target, so the key must already be set by
        // then.
        target.Registry = registry;

        Assert.Same(target, registry.GetTarget("LATE"));
    }

    /// <summary>
    /// The rows are an empty key, a path with an empty name between two slashes, and a repeated
    /// key. The repeat is reported at the second entry, index 1, not at the one that used the key
    /// first.
    /// </summary>
    [Theory]
    [InlineData("""{ "targets": [ { "key": "", "path": "A/B" } ] }""", "targets[0].key")]
    [InlineData("""{ "targets": [ { "key": "A", "path": "A//B" } ] }""", "targets[0].path")]
    [InlineData("""{ "targets": [ { "key": "A", "path": "A" }, { "key": "A", "path": "B" } ] }""", "targets[1].key")]
    public void A_file_scripts_could_not_use_is_refused_naming_the_entry(string text, string field)
    {
        var file = Newtonsoft.Json.JsonConvert.DeserializeObject<TargetablePlacementsFile>(text)!;

        var error = Assert.Throws<InvalidDataException>(() => file.Validate("targets.json"));

        Assert.Contains(field, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Sets the task's registry and placements by hand before starting it, and expects it to
    /// complete within the call, even when a path leads nowhere.
    /// </summary>
    private void RunTask(TargetablePlacements placements)
    {
        var task = _world.Scene.CreateObject("InjectTargetables").AddComponent<TaskInjectTargetables>();
        task.Targets = _world.Resolve<ITargetableService>();
        task.Placements = placements;
        task.WaitDependencies();
        Assert.True(task.IsCompleted);
    }

    /// <summary>A chain of objects named by the path, the last returned.</summary>
    private SceneObject Build(string path)
    {
        SceneObject? current = null;
        foreach (var name in path.Split('/'))
        {
            // The first name becomes an object of the scene and each later one a child of the one
            // before. Existing objects are not looked up, so two paths with a common start would
            // give two separate chains.
            current = current is null ? _world.Scene.CreateObject(name) : new SceneObject(current, name);
            current.Transform.LocalPosition = new System.Numerics.Vector3(1f, 0f, 2f);
        }

        return current!;
    }
}
