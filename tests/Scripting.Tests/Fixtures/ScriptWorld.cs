/*
 * Builds the script engine and its real commands in a container over a headless host, with
 * recording fakes for the tap filter, camera, hands and engine events. Tests launch text with
 * Launch and then move time with Step or RunFor, which drive the host's loop and its fake clock,
 * so waits take no real time. Fakes and host are exposed as properties, for reading results and
 * placing objects.
 */
using Autofac;
using Cafe.Engine.Hosting;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Modules.Cameras;
using Cafe.Modules.Selection;
using Cafe.Scripting.Commands;
using Cafe.Scripting.Pointers;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Scripting.Tests.Fixtures;

/// <summary>
/// The script engine in the headless host, with its commands bound in a real container the way the game binds
/// them, over a recording tap filter, camera and hands; more bindings can be added by the test.
/// </summary>
internal sealed class ScriptWorld : IDisposable
{
    private readonly IContainer _container;

    public ScriptWorld(Action<ContainerBuilder>? more = null)
    {
        // Log and Clock come from property initializers, so they exist by now. The host moves the
        // fake clock itself through the delegate.
        Host = new HeadlessHost(Log, Clock, advanceTime: Clock.Advance);
        Tweens = new TweenManager(Log);
        // Tweens progress only when the loop ticks them, so without this line a command waiting on
        // one would never end.
        Host.Loop.Add(FramePhase.Tweens, Tweens);
        Scene = Host.World.AddScene("scripts");
        var builder = new ContainerBuilder();
        builder.RegisterInstance(Log).As<ILog>();
        builder.RegisterInstance(Host.Loop.Routines).As<RoutineScheduler>();
        builder.RegisterInstance(Host.World).As<SceneWorld>();
        builder.RegisterInstance(Scene);
        builder.RegisterInstance(Host.Loop).As<IFrameClock>();
        builder.RegisterInstance(Tweens).As<TweenManager>();
        builder.RegisterInstance(Select).As<ISelectService>();
        builder.RegisterInstance(Camera).As<ICameraService>();
        builder.RegisterInstance(Pointers).As<IPointerServiceAdapter>();
        builder.RegisterInstance(Listener).As<ITxtEngineEventListener>();
        new TxtCommandsInstaller().Install(builder);
        // Runs last before the container is built: in Autofac a later registration of a service
        // becomes its default, so a test can replace a binding above as well as add one.
        more?.Invoke(builder);
        _container = builder.Build();
        Engine = _container.Resolve<TxtCommandEngine>();
        Events = _container.Resolve<TxtEventService>();
    }

    public RecordingLog Log { get; } = new();

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));

    public HeadlessHost Host { get; }

    public TweenManager Tweens { get; }

    public LoadedScene Scene { get; }

    public RecordingSelect Select { get; } = new();

    public RecordingCamera Camera { get; } = new();

    public RecordingPointers Pointers { get; } = new();

    public RecordingEngineListener Listener { get; } = new();

    public TxtCommandEngine Engine { get; }

    public TxtEventService Events { get; }

    public T Resolve<T>()
        where T : notnull => _container.Resolve<T>();

    /// <summary>Launches the script and counts the times its finished callback runs.</summary>
    public Func<int> Launch(string text, string id = "test")
    {
        var finished = 0;
        Engine.Launch(text, () => finished++, id);
        // Reads the captured counter when called, not now: 0 while the script waits, 1 once it
        // ends, and 2 would betray a callback run twice.
        return () => finished;
    }

    public void Step(int frames = 1) => Host.Step(frames);

    public void RunFor(double seconds) => Host.RunFor(seconds);

    /// <summary>
    /// Filters the log anew on each read, so it includes errors logged after the launch.
    /// </summary>
    public IEnumerable<string> Errors => Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    public void Dispose()
    {
        // The engine stops first, while the container's services and the host's routines it works
        // with still exist.
        Engine.Dispose();
        _container.Dispose();
        Host.Dispose();
    }
}
