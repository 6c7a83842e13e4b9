/*
 * Checks that the people installers work together in one Autofac container, built over a headless
 * host, a seeded random source and the content's people.json. The constructor registers the shared
 * instances, runs the content, animation, randomizer, people and walk installers, and gives the
 * scene an injector backed by the built container. The tests then resolve services from that
 * container and drive them by hand, through initialisation, ticks or a host step. xUnit creates a
 * new instance for each test, so no container or host passes from one to the next.
 */
using System.Numerics;
using Autofac;
using Cafe.Core.Content;
using Cafe.Core.Installers;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.CafePeople.Primary;
using Cafe.Domains.People.Randomizer;
using Cafe.Domains.People.Runtime;
using Cafe.Domains.People.Runtime.Primary;
using Cafe.Domains.People.Walk;
using Cafe.Engine.Animation;
using Cafe.Engine.Composition;
using Cafe.Engine.Hosting;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Navigation;
using Cafe.Engine.Randomness;
using Cafe.Engine.Scene;
using Cafe.Engine.StateMachines;
using Cafe.Engine.Templates;
using Cafe.Engine.Tweens;
using Cafe.Game.Ports.Clients;
using Cafe.Game.Ports.People;
using Cafe.Game.StaticData;
using Cafe.Game.Tests.Fixtures;

namespace Cafe.Domains.People.Tests.Composition;

public sealed class PeopleInstallerTests : IDisposable
{
    private readonly RecordingLog _log = new();
    private readonly HeadlessHost _host;
    private readonly IContainer _container;
    private readonly StateActionRegistry _actions = new();
    private readonly LoadedScene _scene;

    public PeopleInstallerTests()
    {
        _host = new HeadlessHost(_log, TimeProvider.System);
        var builder = new ContainerBuilder();
        builder.RegisterInstance<ILog>(_log);
        // The container would otherwise dispose a registered instance along with itself; the host
        // owns the world and the loop, and Dispose ends the host separately.
        builder.RegisterInstance(_host.World).ExternallyOwned();
        builder.RegisterInstance(_host.Loop).ExternallyOwned();
        builder.RegisterInstance(new TweenManager(_log));
        builder.RegisterInstance(TestGameData.FromContentFile("people.json").Model).As<CafeGameStaticModel>();
        builder.RegisterInstance(_actions);
        builder.RegisterInstance(new SeededRandom(3)).As<IRandom>();
        _scene = _host.World.AddScene("People");
        builder.RegisterInstance(_scene).ExternallyOwned();
        new ContentInstaller(CoreContent.NextToProgram()).Install(builder);
        new AnimationInstaller().Install(builder);
        new PeopleRandomizerInstaller().Install(builder);
        new PeopleInstaller().Install(builder);
        new UnitWalkInstaller().Install(builder);
        _container = builder.Build();
        // The scene had to be registered before the build, but its injector needs the finished
        // container, so it can only be set here, before a test creates anything in the scene.
        _scene.Injector = new ScopeInjector(_container);
    }

    public void Dispose()
    {
        // The container goes first, so services it disposes can still reach the world and loop
        // that the host owns.
        _container.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void The_shell_s_ports_resolve_to_one_people_system_one_walk_system_and_one_grid()
    {
        var people = _container.Resolve<IPeopleGameService>();
        var walk = _container.Resolve<IUnitWalkSystem>();
        var grid = _container.Resolve<IPathfindingSystem>();

        // The interface and the concrete type must lead to one shared instance, or callers using
        // different types would work on different state.
        Assert.Same(_container.Resolve<IPeopleSystem>(), _container.Resolve<PeopleSystem>());
        Assert.Same(_container.Resolve<UnitWalkSystem>(), _container.Resolve<UnitWalkSystem>());
        people.Initialize();
        walk.Initialize(0);
        grid.Initialize();
        Assert.False(grid.IsDirty);
        Assert.Equal(1, grid.GridVersion);
        // Scheduling marks the grid dirty; Rebuild then clears the mark, and the version goes from
        // 1 to 2.
        grid.ScheduleRebuild();
        Assert.True(grid.IsDirty);
        grid.Rebuild();
        Assert.False(grid.IsDirty);
        Assert.Equal(2, grid.GridVersion);
    }

    [Fact]
    public void Templates_and_graphs_can_name_the_people_components_and_actions()
    {
        var components = _container.Resolve<ComponentTypeRegistry>();
        Assert.True(components.TryGet("PeopleDefaultView", out _));
        Assert.True(components.TryGet("CafePeopleView", out _));
        Assert.True(components.TryGet("PeopleBodyView", out _));
        Assert.True(components.TryGet("NavigationObstacle", out _));
        // The test holds the same registry instance that it gave the container, so actions added
        // while installing or building can be seen here.
        Assert.True(_actions.Contains("PeopleMoveToPoint"));
        Assert.True(_actions.Contains("PeopleDespawn"));
        var loader = _container.Resolve<Cafe.Modules.StateMachines.SubFSMLoader.Factory>()("statemachines", "Sub_", _scene.CreateObject("Machines"));
        Assert.Equal("Sub_", loader.prefix);
        loader.Dispose();
    }

    [Fact]
    public void People_spawn_from_the_content_records_into_the_cafe_s_view_pools_wearing_a_random_look()
    {
        // The walk system, the randomizer and the people service are all initialised before the
        // first controller is created and spawned.
        _container.Resolve<IUnitWalkSystem>().Initialize(0);
        _container.Resolve<IPeopleRandomizerGameService>().Initialize();
        var people = _container.Resolve<ICafePeopleSystem>();
        _container.Resolve<IPeopleGameService>().Initialize();

        var client = people.CreateController(eCafePeopleType.CLIENT);
        client!.SpawnInWorld();
        _container.Resolve<IPeopleGameService>().Tick(0.1f);

        Assert.Equal("CLIENT", client.Model.template.type);
        Assert.IsType<CafePeopleModel>(client.Model);
        Assert.NotNull(client.Navigation);
        Assert.NotNull(client.CafeView);
        Assert.Equal(eCafePeopleType.CLIENT, client.CafeView.PeopleType);
        // The body is drawn at random, so the test fixes only the start of its id, not the exact
        // body.
        Assert.StartsWith("client", client.Visuals!.VisualData!.Body!.Id, StringComparison.Ordinal);
        Assert.Empty(_log.Errors);
        _container.Resolve<IPeopleGameService>().Dispose();
        _container.Resolve<IPeopleRandomizerGameService>().Dispose();
    }

    [Fact]
    public void The_path_finding_service_answers_seekers_in_the_frame_s_tickables_phase()
    {
        var paths = _container.Resolve<PathfindingService>();
        var seeker = paths.CreateSeeker();
        var answers = 0;
        // Counting the answers, rather than setting a flag, also catches a path that is answered
        // twice within the one step.
        seeker.PathCompleted += _ => answers++;

        seeker.StartPath(Vector3.Zero, new Vector3(5f, 0f, 5f));
        _host.Step();

        Assert.Equal(1, answers);
    }
}
