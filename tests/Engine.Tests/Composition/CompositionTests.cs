/*
 * These tests check how dependency scopes follow the life of scenes on a headless host. The
 * project context holds the root registrations, and each loaded scene gets a scope that sees them
 * and adds those of its own installer. Loading a scene opens its scope, stepping the host ticks
 * the listeners registered in live scopes, and unloading disposes the scope with its services. The
 * constructor builds this chain afresh for each test.
 */
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Hosting;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;
using Cafe.Engine.Tests.Hosting;
using Cafe.Engine.Tests.Loop;
using Cafe.Engine.Tests.Templates;

namespace Cafe.Engine.Tests.Composition;

public sealed class CompositionTests : IDisposable
{
    private readonly RecordingLog _log = new();
    private readonly HeadlessHost _host;
    private readonly ProjectContext _project;
    private readonly SceneContexts _sceneContexts;

    public CompositionTests()
    {
        // The host comes first because the root registrations are taken from it and the scene
        // contexts attach to its scene manager.
        _host = TestHost.Create(_log);
        _project = new ProjectContext([EngineInstaller.For(_host), new RootInstaller()]);
        _sceneContexts = new SceneContexts(_project.Root, _host.Scenes);
        _sceneContexts.Register("Cafe", new CafeInstaller());
        _host.Scenes.Register("Cafe", _ => { });
        // "Empty" has no installer, so its scope shows what a scene gets when it adds nothing
        // itself.
        _host.Scenes.Register("Empty", _ => { });
    }

    public void Dispose()
    {
        _host.Dispose();
        // Scene scopes draw on the root's services, so they are disposed before the project
        // context that owns the root.
        _sceneContexts.Dispose();
        _project.Dispose();
    }

    [Fact]
    public void The_project_context_serves_the_hosts_engine_services()
    {
        Assert.Same(_host.Loop, _project.Root.Resolve<FrameLoop>());
        // The loop is served under both its class and its clock interface, and both must give the
        // host's one instance, or consumers would read different times.
        Assert.Same(_host.Loop, _project.Root.Resolve<IFrameClock>());
        Assert.Same(_host.Scenes, _project.Root.Resolve<Cafe.Engine.Scenes.SceneManager>());
        Assert.Same(_host.TimeProvider, _project.Root.Resolve<TimeProvider>());
    }

    [Fact]
    public void A_scene_scope_sees_the_root_registrations_and_keeps_its_own_apart()
    {
        var scene = _host.Scenes.Load("Cafe");
        var scope = _sceneContexts.GetScope(scene);

        var register = scope.Resolve<CashRegister>();

        Assert.Same(_project.Root.Resolve<Wallet>(), register.Wallet);
        Assert.Same(scene, scope.Resolve<LoadedScene>());
        // The register is known neither to the root nor to another scene's scope, so one scene's
        // services do not leak into the rest.
        Assert.False(_project.Root.IsRegistered<CashRegister>());
        Assert.False(_sceneContexts.GetScope(_host.Scenes.Load("Empty")).IsRegistered<CashRegister>());
    }

    [Fact]
    public void Unloading_a_scene_disposes_its_scope_and_its_services()
    {
        var scene = _host.Scenes.Load("Cafe");
        var register = _sceneContexts.GetScope(scene).Resolve<CashRegister>();

        _host.Scenes.Unload(scene);

        Assert.True(register.IsDisposed);
        // The wallet was handed to the scene's register but belongs to the root, so it outlives
        // the scene.
        Assert.False(_project.Root.Resolve<Wallet>().IsDisposed);
        Assert.Throws<InvalidOperationException>(() => _sceneContexts.GetScope(scene));
    }

    [Fact]
    public void Listeners_registered_for_a_phase_tick_while_their_scope_lives()
    {
        var scene = _host.Scenes.Load("Cafe");
        // Resolving gives the same instances that the loop ticks; with separate instances the
        // counts below would stay at 0.
        var sceneTicker = _sceneContexts.GetScope(scene).Resolve<SceneTicker>();
        var rootTicker = _project.Root.Resolve<RootTicker>();

        _host.Step(3);
        Assert.Equal(3, sceneTicker.Ticks);
        Assert.Equal(3, rootTicker.Ticks);

        // After the unload the scene's ticker stays at 3 while the root's goes on to 3 + 2 = 5,
        // and one more step after the reload makes it 6.
        _host.Scenes.Unload(scene);
        _host.Step(2);
        Assert.Equal(3, sceneTicker.Ticks);
        Assert.Equal(5, rootTicker.Ticks);

        _host.Scenes.Load("Cafe");
        _host.Step();
        Assert.Equal(6, rootTicker.Ticks);

        // The world's component updates and the new scope's ticker; the old scope's ticker left.
        Assert.Equal(2, _host.Loop.ListenerCount(FramePhase.Update));
    }

    [Fact]
    public void Template_components_in_a_scene_get_its_services_before_they_wake()
    {
        using var files = new TemplateFiles();
        var path = files.Write("till.json", """{ "name": "Till", "components": [ { "type": "TillView" } ] }""");
        var instantiator = new TemplateInstantiator(new TemplateLoader(files.Root, new ComponentTypeRegistry().Register<TillView>()));
        var scene = _host.Scenes.Load("Cafe");

        var till = instantiator.Instantiate(path, scene).GetComponent<TillView>()!;

        // The value copied in Awake is checked first: a register injected after Awake would still
        // fill the property but leave this copy null.
        Assert.NotNull(till.RegisterAtAwake);
        Assert.Same(_sceneContexts.GetScope(scene).Resolve<CashRegister>(), till.Register);
    }

    public sealed class Wallet : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }

    public sealed class CashRegister(Wallet wallet) : IDisposable
    {
        public Wallet Wallet { get; } = wallet;

        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }

    public sealed class SceneTicker : IFrameListener
    {
        public int Ticks { get; private set; }

        public void OnFrame(in FrameTime time) => Ticks++;
    }

    public sealed class RootTicker : IFrameListener
    {
        public int Ticks { get; private set; }

        public void OnFrame(in FrameTime time) => Ticks++;
    }

    public sealed class TillView : Component
    {
        public CashRegister? Register { get; set; }

        public CashRegister? RegisterAtAwake { get; private set; }

        protected override void Awake() => RegisterAtAwake = Register;
    }

    private sealed class RootInstaller : IInstaller
    {
        public void Install(ContainerBuilder builder)
        {
            builder.RegisterType<Wallet>().SingleInstance();
            // This listener runs in Tickables, so it is not among the two listeners counted for
            // Update.
            builder.RegisterFrameListener<RootTicker>(FramePhase.Tickables);
        }
    }

    private sealed class CafeInstaller : IInstaller
    {
        public void Install(ContainerBuilder builder)
        {
            // The tag gives one register per scene scope, shared by everything resolved inside it.
            // Resolving it from the root would fail, since no scope there carries the tag.
            builder.RegisterType<CashRegister>().InstancePerMatchingLifetimeScope(SceneContexts.SceneScopeTag);
            builder.RegisterFrameListener<SceneTicker>(FramePhase.Update);
        }
    }
}
