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
/// </summary>
public sealed class InProcessCafe : IDisposable
{
    private readonly EmbeddedGameServer _server;
    private readonly CoreBoot _boot;
    private readonly WebCallsInFlight _inFlight;

    /// <summary>The simulated clock starts at <paramref name="start"/>, or on a spring morning outside every event window.</summary>
    public InProcessCafe(string dataDirectory, long seed = 1, DateTimeOffset? start = null)
    {
        var options = CommandLineParser.Parse(["--headless", "--fast", "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--data-dir", dataDirectory]).Options!;
        var dataFolder = new DataFolder(dataDirectory);
        Clock = new SimulatedTimeProvider(start ?? new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.Zero));
        _server = EmbeddedGameServer.Start(options, dataFolder, Log, Clock);
        Host = new HeadlessHost(Log, Clock, HeadlessHost.DefaultStepSeconds, Clock.Advance);
        var content = CoreContent.NextToProgram();
        var installers = DesktopProgram.GameInstallers(options, dataFolder, _server.Endpoint, content);
        installers.Add(new HeadlessInstaller(Host, fast: true));
        _boot = CoreBoot.Start(Host, content, installers, DesktopProgram.RegisterTasks);
        _boot.SceneContexts.Register(CafeScenes.GameScene, new CafeInstaller());
        _inFlight = _boot.Container.Resolve<WebCallsInFlight>();
        Input = _boot.Container.Resolve<IInputFeed>();
        _boot.Container.Resolve<GameStart>().Start();
    }

    public RecordingLog Log { get; } = new();

    public SimulatedTimeProvider Clock { get; }

    public HeadlessHost Host { get; }

    public IInputFeed Input { get; }

    public IGameSystem? Game => _boot.Container.Resolve<GameSystemHolder>().Current;

    /// <summary>The cafe scene's own container; only while the scene is loaded.</summary>
    public ILifetimeScope Scene =>
        _boot.SceneContexts.GetScope(Host.Scenes.GetScene(CafeScenes.GameScene) ?? throw new InvalidOperationException("The cafe scene is not loaded."));

    public T Resolve<T>()
        where T : notnull => Scene.Resolve<T>();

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

        Assert.Fail($"Not reached within {maxSeconds} s: {label}. Errors: {string.Join(" | ", Log.Entries.Where(e => e.Level == Cafe.Engine.Logging.LogLevel.Error).Select(e => e.Message))}");
    }

    /// <summary>Until the cafe plays and its loading screen has had the time to fold away from over the world.</summary>
    public void RunUntilPlaying()
    {
        RunUntil("the cafe is playing", () => Game is { IsPlaying: true });
        Step((int)(3 / Host.StepSeconds));
    }

    /// <summary>Where a point of the world shows on the screen, through the world camera.</summary>
    public Vector2 ScreenPointOf(Vector3 world)
    {
        var camera = Resolve<ICameraService>().Camera ?? throw new InvalidOperationException("The cafe has no world camera.");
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
