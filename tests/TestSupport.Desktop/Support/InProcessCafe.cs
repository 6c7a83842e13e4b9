using System.Numerics;
using Autofac;
using Cafe.Core.Boot;
using Cafe.Core.Content;
using Cafe.Desktop.CommandLine;
using Cafe.Desktop.Composition;
using Cafe.Desktop.Running;
using Cafe.Engine.Hosting;
using Cafe.Engine.Input;
using Cafe.Engine.Scenes;
using Cafe.Engine.Storage;
using Cafe.Game.Composition;
using Cafe.Game.MainLoop;
using Cafe.Modules.Cameras;

namespace Cafe.Desktop.Tests.Support;

/// <summary>
/// The desktop program's headless fast run, composed in this process: the embedded server on the simulated clock,
/// the core boot and the cafe scene, stepped frame by frame, so that a test can feed the input layer and look at
/// the cafe scene's services. Frames wait for the replies of the server calls in flight, as the fast run does.
/// Unless asked to play the tutorial, the run starts none and a new game counts the first tutorial as played.
/// </summary>
public sealed class InProcessCafe : IDisposable
{
    private readonly EmbeddedGameServer _server;
    private readonly CoreBoot _boot;
    private readonly WebCallsInFlight _inFlight;
    private readonly Dictionary<Type, object> _kept = new();
    private ILifetimeScope? _keptScope;

    /// <summary>The simulated clock's start for a run that does not say otherwise.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    /// <param name="sceneOverrides">Bound in the cafe scene after the game's own installers, over their bindings.</param>
    /// <param name="tutorial">Play the first tutorial; without it a new game starts in free play, as most tests want.</param>
    /// <param name="server">A game server to talk to instead of the embedded one.</param>
    /// <param name="startsAfter">How long after <see cref="DefaultStart"/> the simulated clock starts: a later run of a saved cafe.</param>
    /// <param name="start">Where the simulated clock starts instead, such as inside an event window.</param>
    /// <param name="log">The log to write to; one that keeps every entry when none is given.</param>
    public InProcessCafe(
        string dataDirectory,
        long seed = 1,
        Cafe.Engine.Composition.IInstaller? sceneOverrides = null,
        bool tutorial = false,
        string? server = null,
        TimeSpan startsAfter = default,
        DateTimeOffset? start = null,
        RecordingLog? log = null)
    {
        Log = log ?? new RecordingLog();
        string[] serverArgs = server is null ? [] : ["--server", server];
        string[] tutorialArgs = tutorial ? [] : ["--no-tutorial"];
        var options = CommandLineParser.Parse(["--headless", "--fast", "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--data-dir", dataDirectory, .. serverArgs, .. tutorialArgs]).Options!;
        var dataFolder = new DataFolder(dataDirectory);
        Clock = new SimulatedTimeProvider((start ?? DefaultStart) + startsAfter);
        _server = EmbeddedGameServer.Start(options, dataFolder, Log, Clock);
        Host = new HeadlessHost(Log, Clock, HeadlessHost.DefaultStepSeconds, Clock.Advance);
        var content = CoreContent.NextToProgram();
        var installers = DesktopProgram.GameInstallers(options, dataFolder, _server.Endpoint, content);
        installers.Add(new HeadlessInstaller(Host, fast: true));
        _boot = CoreBoot.Start(Host, content, installers, DesktopProgram.RegisterTasks, DesktopProgram.RegisterBootScene);
        _boot.SceneContexts.Register(CafeScenes.GameScene, new CafeInstaller());
        if (sceneOverrides != null)
        {
            _boot.SceneContexts.Register(CafeScenes.GameScene, sceneOverrides);
        }

        _inFlight = _boot.Container.Resolve<WebCallsInFlight>();
        Input = _boot.Container.Resolve<IInputFeed>();
        _boot.Container.Resolve<GameStart>().Start();
    }

    public RecordingLog Log { get; }

    public SimulatedTimeProvider Clock { get; }

    public HeadlessHost Host { get; }

    public IInputFeed Input { get; }

    public IGameSystem? Game => _boot.Container.Resolve<GameSystemHolder>().Current;

    /// <summary>The scene scopes, for a test that adds its own bindings to a scene before it loads.</summary>
    public Cafe.Engine.Composition.SceneContexts SceneContexts => _boot.SceneContexts;

    /// <summary>What the run has learnt of its boot.</summary>
    public Game.Tasks.BootOutcome Outcome => _boot.Container.Resolve<Game.Tasks.BootOutcome>();

    /// <summary>A service of the project context.</summary>
    public T ResolveProject<T>()
        where T : notnull => _boot.Container.Resolve<T>();

    /// <summary>The cafe scene's own container; only while the scene is loaded.</summary>
    public ILifetimeScope Scene =>
        _boot.SceneContexts.GetScope(Host.Scenes.GetScene(CafeScenes.GameScene) ?? throw new InvalidOperationException("The cafe scene is not loaded."));

    public T Resolve<T>()
        where T : notnull => Scene.Resolve<T>();

    /// <summary>
    /// A single-instance service of the cafe scene, resolved once while that scene stays loaded: for a player or a
    /// probe that looks at the cafe every frame, where each resolve would count among the bytes the frame makes.
    /// </summary>
    public T ResolveKept<T>()
        where T : notnull
    {
        var scope = Scene;
        if (!ReferenceEquals(scope, _keptScope))
        {
            _kept.Clear();
            _keptScope = scope;
        }

        if (!_kept.TryGetValue(typeof(T), out var service))
        {
            service = scope.Resolve<T>();
            _kept[typeof(T)] = service;
        }

        return (T)service;
    }

    /// <summary>
    /// Calls into the game as its own frames do, with the loop's synchronization context current: what the call
    /// awaits resumes inside a later frame on this thread. Called bare from a test, its continuations would go to the
    /// test runner's context and run on another thread beside the frames, as late as that runner's threads are free.
    /// </summary>
    public T OnLoop<T>(Func<T> call)
    {
        ArgumentNullException.ThrowIfNull(call);
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Host.SynchronizationContext);
        try
        {
            return call();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Assert.True(_inFlight.WaitUntilIdle(TimeSpan.FromSeconds(30)), "A server call got no reply.");
            Host.Step();
        }
    }

    /// <summary>Steps until the condition holds, failing with the label past the limit of simulated seconds.</summary>
    public void RunUntil(string label, Func<bool> condition, double maxSeconds = 120)
    {
        var frames = (int)(maxSeconds / Host.StepSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return;
            }

            Step();
        }

        var entries = Log.Entries;
        Assert.Fail(
            $"Not reached within {maxSeconds} s: {label}. Errors: {string.Join(" | ", entries.Where(e => e.Level == Cafe.Engine.Logging.LogLevel.Error).Select(Described))}"
            + $" Last lines: {string.Join(" | ", entries.TakeLast(LastLinesOnFailure).Select(e => $"{e.Level} {e.Tag} {Described(e)}"))}");
    }

    // Without an error, what the run did last is what tells a wait that never ends from one that ended elsewhere.
    private const int LastLinesOnFailure = 20;

    // An error that carries an exception says where it was thrown, so that a failure seen once under load can be traced.
    private static string Described(Cafe.TestSupport.LogEntry entry) => entry.Exception is not { } exception
        ? entry.Message
        : $"{entry.Message} ({exception.GetType().Name}: {exception.Message} {exception.StackTrace?.Split('\n', 2)[0].Trim()})";

    /// <summary>Until the cafe plays and its loading screen has had the time to fold away from over the world.</summary>
    public void RunUntilPlaying()
    {
        RunUntil("the cafe is playing", () => Game is { IsPlaying: true });
        Step((int)(3 / Host.StepSeconds));
    }

    /// <summary>Where a point of the world shows on the screen, through the world camera.</summary>
    public Vector2 ScreenPointOf(Vector3 world)
    {
        var camera = ResolveKept<ICameraService>().Camera ?? throw new InvalidOperationException("The cafe has no world camera.");
        var point = camera.WorldToScreenPoint(world);
        return new Vector2(point.X, point.Y);
    }

    /// <summary>A press and release at one screen point, a frame apart: what the gestures read as a tap.</summary>
    public void Tap(Vector2 screen)
    {
        Input.SetPointerPosition(screen);
        Step();
        Input.PressPointer();
        Step();
        Input.ReleasePointer();
        Step(2);
    }

    public void Dispose()
    {
        try
        {
            LoadedScenes.UnloadAll(Host.World, Host.Scenes);
        }
        finally
        {
            _boot.Dispose();
            Host.Dispose();
            _server.Dispose();
        }
    }
}
