/*
 * Builds and steps the world that the people runtime tests run in. The constructor writes a test
 * graph to a temporary content folder, then wires path finding, walking, animation, tweens, the
 * view pool and the people system together, with one recording log shared by all. Tests get a
 * person through Person, advance time with Frame, Frames or RunUntil, and read the graph state
 * with StateOf. Time is simulated in fixed steps, so results do not depend on how fast the machine
 * runs. Dispose must be called to remove the folder and shut the systems down.
 */
using System.Numerics;
using Autofac;
using Cafe.Domains.People.Runtime;
using Cafe.Domains.People.Runtime.Fsm;
using Cafe.Domains.People.Runtime.Fsm.Primary;
using Cafe.Domains.People.Runtime.Primary;
using Cafe.Domains.People.Walk;
using Cafe.Engine.Animation;
using Cafe.Engine.Hosting;
using Cafe.Engine.Logging;
using Cafe.Engine.Navigation;
using Cafe.Engine.Scene;
using Cafe.Engine.StateMachines;
using Cafe.Engine.Templates;
using Cafe.Engine.Tweens;

namespace Cafe.Domains.People.Tests.Runtime;

/// <summary>
/// A scene with the people runtime over the real walk module, path finding, animators and state machines,
/// stepped in the main loop's order: path answers, people, animators, tweens, then the walk step.
/// </summary>
internal sealed class PeopleWorld : IDisposable
{
    /// <summary>
    /// Relative to the content root. The constructor writes the graph here, and machines load it by
    /// the same path.
    /// </summary>
    public const string GraphPath = "statemachines/people/test-person.json";
    public const float Step = 1f / 60f;

    /// <summary>
    /// Each behaviour under test is one event away from Idle. PeopleId has no value here because it
    /// is filled in when a person enters the world, and the actions use it to find their own
    /// person. Arrived, Waved and AfterLost have no way out, so a test can still read them some
    /// frames later. The action type names must match those registered in the constructor.
    /// </summary>
    private const string Graph = """
        {
          "start": "Idle",
          "variables": [
            { "name": "PeopleId", "type": "int" },
            { "name": "Target", "type": "vector3", "value": [6, 0, 0] },
            { "name": "Note", "type": "string" },
            { "name": "Facing", "type": "quaternion", "value": [0, 0.70710677, 0, 0.70710677] }
          ],
          "states": [
            {
              "name": "Idle",
              "actions": [ { "type": "RecordPersonAction" } ],
              "transitions": [
                { "event": "GO", "to": "Walk" },
                { "event": "WAVE", "to": "Wave" },
                { "event": "LEAVE", "to": "Leave" },
                { "event": "LOST", "to": "Lost" },
                { "event": "NOTE", "to": "Note" }
              ]
            },
            {
              "name": "Walk",
              "actions": [ {
                "type": "PeopleMoveToPoint",
                "peopleId": { "variable": "PeopleId" },
                "worldPoint": { "variable": "Target" },
                "hasToLook": true,
                "rotation": { "variable": "Facing" }
              } ],
              "transitions": [ { "event": "NAVIGATION_COMPLETED", "to": "Arrived" } ]
            },
            { "name": "Arrived" },
            {
              "name": "Wave",
              "actions": [ { "type": "PeopleTriggerAnimation", "peopleId": { "variable": "PeopleId" }, "triggerName": "wave", "onAnimationFinishedEvent": "WAVED" } ],
              "transitions": [ { "event": "WAVED", "to": "Waved" } ]
            },
            { "name": "Waved" },
            { "name": "Leave", "actions": [ { "type": "PeopleDespawn", "peopleId": { "variable": "PeopleId" } } ] },
            {
              "name": "Lost",
              "actions": [ { "type": "PeopleSendEvent", "peopleId": 999, "eventName": "GO" } ],
              "transitions": [ { "event": "FINISHED", "to": "AfterLost" } ]
            },
            { "name": "AfterLost" },
            {
              "name": "Note",
              "actions": [
                { "type": "PeopleSendStringData", "peopleId": { "variable": "PeopleId" }, "variableName": "Note", "variableValue": "hello" },
                { "type": "PeopleSendEvent", "peopleId": { "variable": "PeopleId" }, "eventName": "BACK" }
              ],
              "transitions": [ { "event": "BACK", "to": "Idle" } ]
            }
          ]
        }
        """;

    private readonly HeadlessHost _host;
    private readonly TempFolder _content = new();

    public PeopleWorld()
    {
        Log = new RecordingLog();
        _host = new HeadlessHost(Log, TimeProvider.System);
        Scene = _host.Scenes.CreateScene("People");
        // The folder must exist before the file is written, and the file before the first machine
        // loads it.
        Directory.CreateDirectory(Path.Combine(_content.Path, "statemachines", "people"));
        File.WriteAllText(Path.Combine(_content.Path, GraphPath), Graph);
        // RecordPersonAction belongs to the tests, so it is registered next to the people actions.
        // Idle uses it, and the graph could not be loaded without it.
        var actions = new StateActionRegistry().RegisterPeopleActions().Register<RecordPersonAction>();
        Machines = new StateMachineFactory(new StateMachineGraphLoader(new ContentRoot(_content.Path), actions), Log, _host.Loop.Routines);
        Animators = new AnimatorRunner(Log);
        Tweens = new TweenManager(Log);
        // No number of units can exceed this threshold, so the walk job has no cause to run in
        // parallel.
        Walk = new UnitWalkSystem(Log, new UnitWalkJobRunner(parallelThreshold: int.MaxValue));
        Walk.Initialize(0);
        // 80 cells of 0.5 make a square of 40 units, from -20 to 20 on both axes. Walk targets and
        // obstacles in tests need to lie inside it.
        Paths = new PathfindingService(
            new NavigationGridSettings { OriginX = -20f, OriginZ = -20f, CellSize = 0.5f, Width = 80, Depth = 80, AgentRadius = 0f },
            Obstacles,
            Log);
        // The pool receives a world that is still being built: Services, Controllers, People and
        // Container are not set yet, so it can read them only later, when a view is asked for.
        Pool = new TestViewsPool(this);
        // The three delegates make new sub-controllers for each person, while the pool, the walk
        // system and the log are shared.
        Services = new PeopleControllerServices(
            Pool,
            Walk,
            person => new PeopleNavigationSubController(person, Log),
            person => new PeopleAnimationSubController(person),
            person => new PeopleTimedJobSubController(person, Tweens),
            Log);
        Controllers = new SwitchableControllerFactory(Services);
        People = new PeopleSystem(new PeopleModelDefaultFactory(Statics, Log), Controllers, Pool, Log);
        // The container comes after the people system because it registers that very instance,
        // through which graph actions reach people by id.
        var builder = new ContainerBuilder();
        builder.RegisterInstance(People).As<IPeopleSystem>();
        builder.RegisterInstance<ILog>(Log);
        Container = builder.Build();
        People.Initialize();
    }

    public RecordingLog Log { get; }

    public LoadedScene Scene { get; }

    public StateMachineFactory Machines { get; }

    public AnimatorRunner Animators { get; }

    public TweenManager Tweens { get; }

    public UnitWalkSystem Walk { get; }

    public PathfindingService Paths { get; }

    /// <summary>
    /// Initialised before the constructor body runs, which hands it to path finding. Tests add
    /// footprints to it afterwards.
    /// </summary>
    public ObstacleList Obstacles { get; } = new();

    public StaticPeople Statics { get; } = new();

    public TestViewsPool Pool { get; }

    public PeopleControllerServices Services { get; }

    /// <summary>
    /// Tests replace its Make delegate to supply their own controllers, or none at all.
    /// </summary>
    public SwitchableControllerFactory Controllers { get; }

    public PeopleSystem People { get; }

    public IContainer Container { get; }

    /// <summary>A person of the template, spawned and in the world at <paramref name="position"/>.</summary>
    public PeopleController Person(string templateId = "CLIENT", Vector3 position = default)
    {
        var person = People.Spawn(People.GenerateUniqueId(), templateId)!;
        person.SpawnInWorld();
        // The position can be set only now, because the view arrives with SpawnInWorld. With a
        // failing pool there is no view and this line throws.
        person.BaseView!.Transform.Position = position;
        return person;
    }

    /// <summary>
    /// Advances everything by one step. Path answers come before the people tick, so a person can
    /// act on a new path in the same frame, and the walk step comes last, so it starts from the
    /// orders given in this frame.
    /// </summary>
    public void Frame()
    {
        _host.Step();
        Paths.ProcessRequests();
        People.Tick(Step);
        Animators.Tick(Step);
        Tweens.Tick(Step, Step);
        // Finishes the step begun at the end of the previous frame and reports its events before
        // the next one starts. Walk results therefore reach people one frame after the movement
        // was ordered.
        Walk.EndJob();
        Walk.ProcessEvents();
        Walk.StartJob(Step);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    /// <summary>
    /// Steps frames until the condition holds, testing it before the first frame, so one that is
    /// already true costs no time. The limit counts simulated seconds: with maxSeconds 1 the wait
    /// gives up after about 60 frames. The exception carries the label, to tell which wait failed.
    /// </summary>
    public void RunUntil(string label, Func<bool> condition, double maxSeconds)
    {
        for (var elapsed = 0.0; !condition(); elapsed += Step)
        {
            if (elapsed > maxSeconds)
            {
                throw new TimeoutException($"'{label}' did not happen within {maxSeconds} s");
            }

            Frame();
        }
    }

    /// <summary>
    /// The cast is needed to reach GetComponent, since the state machine is a separate component
    /// beside the fsm. The person must have an fsm, and so be in the world.
    /// </summary>
    public static string? StateOf(PeopleController person) =>
        ((Component)person.Fsm!).GetComponent<StateMachineComponent>()!.Machine!.CurrentStateName;

    public void Dispose()
    {
        // People go first, because despawning them gives views back and ends walks, which needs
        // the other systems alive. The content folder goes last.
        People.Dispose();
        Walk.Dispose();
        Container.Dispose();
        _host.Dispose();
        _content.Dispose();
    }

    public sealed class ObstacleList : INavigationObstacleSource
    {
        public List<ObstacleFootprint> Footprints { get; } = [];

        /// <summary>
        /// Appends the current footprints to the caller's list, so obstacles added by a test are
        /// seen at the next collection.
        /// </summary>
        public void CollectObstacles(List<ObstacleFootprint> footprints) => footprints.AddRange(Footprints);
    }
}
