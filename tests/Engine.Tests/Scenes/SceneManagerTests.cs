/*
 * Runs a SceneManager in a headless host and checks how scenes are loaded, unloaded, kept and
 * reported when they fail. The constructor registers builders by name and subscribes to the
 * manager's events, which go into the same list as the probes' entries, so one list shows how
 * object calls and scene events interleave. Load finishes within the call, while LoadAsync moves
 * on only as a test steps the host.
 */
using System.Collections;
using Cafe.Engine.Hosting;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;
using Cafe.Engine.Tests.Hosting;
using Cafe.Engine.Tests.Loop;
using Cafe.Engine.Tests.Scene;

namespace Cafe.Engine.Tests.Scenes;

public sealed class SceneManagerTests : IDisposable
{
    private readonly RecordingLog _log = new();
    private readonly HeadlessHost _host;
    private readonly List<string> _events = new();

    public SceneManagerTests()
    {
        _host = TestHost.Create(_log);
        Scenes.Register("Cafe", scene => AddProbe(scene.CreateObject("Counter")));
        Scenes.Register("City", scene => AddProbe(scene.CreateObject("Street")));
        Scenes.Register("Slow", new SteppedBuilder());
        // Registering does not run a builder, so this one throws only when its scene is loaded.
        Scenes.Register("Broken", _ => throw new InvalidOperationException("no oven"));
        Scenes.SceneLoaded += (scene, mode) => _events.Add($"loaded {scene.Name} {mode}");
        Scenes.SceneUnloaded += scene => _events.Add($"unloaded {scene.Name}");
        Scenes.SceneLoadFailed += (name, reason) => _events.Add($"failed {name}: {reason.Message}");
    }

    /// <summary>
    /// Goes through the host, so the constructor must create the host before it registers anything.
    /// </summary>
    private SceneManager Scenes => _host.Scenes;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_single_load_replaces_the_loaded_scenes_and_destroys_their_objects()
    {
        var cafe = Scenes.Load("Cafe");
        var counter = cafe.GetRoot(0);

        var city = Scenes.Load("City", SceneLoadMode.Single);

        Assert.Same(city, Scenes.ActiveScene);
        Assert.False(cafe.IsLoaded);
        Assert.True(counter.IsDestroyed);
        Assert.Equal(1, _host.World.SceneCount);
        // The old scene is fully gone, objects first and its event after them, before the new one
        // is built. The loaded event comes last, when the new objects are already awake. The first
        // load names no mode and is reported as Single.
        Assert.Equal(
            ["Counter:Awake", "Counter:OnEnable", "loaded Cafe Single", "Counter:OnDisable", "Counter:OnDestroy", "unloaded Cafe", "Street:Awake", "Street:OnEnable", "loaded City Single"],
            _events);
    }

    [Fact]
    public void An_additive_load_keeps_the_active_scene_and_both_are_searched()
    {
        var cafe = Scenes.Load("Cafe");
        var city = Scenes.Load("City", SceneLoadMode.Additive);

        Assert.Same(cafe, Scenes.ActiveScene);
        Assert.True(cafe.IsLoaded && city.IsLoaded);
        Assert.NotNull(_host.World.Find("Street"));
        Assert.NotNull(_host.World.Find("Counter"));
        // A name can be loaded only once at a time, even additively.
        Assert.Throws<InvalidOperationException>(() => Scenes.Load("City", SceneLoadMode.Additive));
    }

    [Fact]
    public void Unloading_destroys_the_objects_and_hands_the_active_scene_on()
    {
        var cafe = Scenes.Load("Cafe");
        var city = Scenes.Load("City", SceneLoadMode.Additive);
        var counter = cafe.GetRoot(0);

        Scenes.Unload(cafe);

        Assert.True(counter.IsDestroyed);
        Assert.Contains("Counter:OnDestroy", _events);
        // The active scene was the one unloaded, so the scene still loaded takes its place.
        Assert.Same(city, Scenes.ActiveScene);
        Assert.Null(_host.World.Find("Counter"));
        // Unloading by name a scene that is no longer loaded answers false and does not throw.
        Assert.False(Scenes.Unload("Cafe"));
    }

    [Fact]
    public void An_object_kept_across_loads_survives_a_single_load()
    {
        var cafe = Scenes.Load("Cafe");
        var keeper = cafe.CreateObject("Music");
        var child = new SceneObject(keeper, "Track");
        Scenes.DontDestroyOnLoad(keeper);

        Scenes.Load("City");

        Assert.False(keeper.IsDestroyed);
        Assert.False(child.IsDestroyed);
        Assert.Equal(SceneManager.PersistentSceneName, keeper.Scene.Name);
        Assert.Same(_host.World.Find("Track"), child);
        // Child lies below keeper and is not a root, so it cannot be kept by itself; it was
        // carried along with its parent.
        Assert.Throws<InvalidOperationException>(() => Scenes.DontDestroyOnLoad(child));
    }

    [Fact]
    public async Task An_async_load_reports_progress_over_frames_and_completes_its_task()
    {
        Scenes.Load("Cafe");
        var operation = Scenes.LoadAsync("Slow");
        var progress = new List<float>();

        Assert.False(operation.IsDone);
        // The old scene stays in place until the new one is ready: no frame has run yet, and
        // Counter can still be found.
        Assert.NotNull(_host.World.Find("Counter"));
        // The limit of 10 turns a load that never ends into a failed check instead of a hanging
        // test.
        for (var i = 0; i < 10 && !operation.IsDone; i++)
        {
            _host.Step();
            progress.Add(operation.Progress);
        }

        // Each step takes the builder to its next yield, which gives the first three values. The
        // fourth step finds it finished, and the manager reports 1.
        Assert.Equal([0.25f, 0.5f, 0.75f, 1f], progress);
        Assert.True(operation.Task.IsCompletedSuccessfully);
        Assert.Same(operation.Scene, await operation.Task);
        Assert.Same(operation.Scene, Scenes.ActiveScene);
        Assert.Equal(3, operation.Scene!.RootCount);
        Assert.Null(_host.World.Find("Counter"));
    }

    [Fact]
    public void An_async_load_can_be_awaited_by_game_code_and_yielded_by_a_routine()
    {
        LoadedScene? awaited = null;
        var routineSawDone = false;
        var owner = new RoutineOwner(_host.Loop.Routines, "loader");
        owner.StartRoutine(Loader());

        // The awaiting task and the routine may resume at different moments, so the run goes on
        // until both have seen the end.
        _host.RunUntil(() => awaited != null && routineSawDone, maxSeconds: 5);

        Assert.Equal("City", awaited!.Name);

        IEnumerator Loader()
        {
            var operation = Scenes.LoadAsync("City", SceneLoadMode.Additive);
            // Started before the yield so that both wait on the same operation. The task is
            // dropped because its result arrives through the awaited variable.
            _ = AwaitIt(operation);
            yield return operation;
            routineSawDone = operation.IsDone;
        }

        async Task AwaitIt(SceneLoadOperation operation) => awaited = await operation;
    }

    [Fact]
    public void A_failing_builder_leaves_no_half_built_scene_and_says_which_scene()
    {
        var error = Assert.Throws<InvalidOperationException>(() => Scenes.Load("Broken", SceneLoadMode.Additive));
        // The builder's own message is only "no oven", so the scene name must have been added by
        // the manager.
        Assert.Contains("Broken", error.Message, StringComparison.Ordinal);
        Assert.Null(Scenes.GetScene("Broken"));

        var operation = Scenes.LoadAsync("Broken", SceneLoadMode.Additive);
        // LoadAsync itself does not throw for a failing builder; the error reaches the task once
        // frames run.
        _host.Step(2);
        Assert.True(operation.Task.IsFaulted);
        Assert.Null(Scenes.GetScene("Broken"));
        Assert.Contains(_log.Errors, m => m.Contains("Broken", StringComparison.Ordinal));
        // Both attempts raise the event, and it carries the builder's own exception, without the
        // scene name added to its message.
        Assert.Equal(2, _events.Count(e => e == "failed Broken: no oven"));
    }

    [Fact]
    public void Loading_an_unknown_scene_is_refused_by_name()
    {
        var error = Assert.Throws<ArgumentException>(() => Scenes.Load("Moon"));
        Assert.Contains("Moon", error.Message, StringComparison.Ordinal);
        Assert.Throws<ArgumentException>(() => Scenes.Register("Cafe", _ => { }));
    }

    /// <summary>
    /// Called while a scene is being built, so the probe's Awake and OnEnable are listed before the
    /// scene's loaded event.
    /// </summary>
    private void AddProbe(SceneObject sceneObject) => sceneObject.AddComponent(new Probe(_events, sceneObject.Name));

    private sealed class SteppedBuilder : ISceneBuilder
    {
        /// <summary>
        /// An iterator runs only as far as the next value asked for, so one object is created per
        /// step. The values are fractions of the work done; the closing 1 is not yielded here.
        /// </summary>
        public IEnumerable<float> Build(LoadedScene scene)
        {
            scene.CreateObject("Floor");
            yield return 0.25f;
            scene.CreateObject("Walls");
            yield return 0.5f;
            scene.CreateObject("Roof");
            yield return 0.75f;
        }
    }
}
