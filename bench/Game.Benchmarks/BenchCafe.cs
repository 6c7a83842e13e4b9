/*
 * Composes a small cafe in an Autofac container and brings it to the playing state inside the
 * constructor, so a benchmark can use it at once. The null ports go in first and the concrete
 * services after them; the game system is then built by hand from the resolved services and the
 * frame loop. Loop, Game and TimedJobs expose the running parts, and disposing the cafe disposes
 * the container behind them.
 */
using Autofac;
using Cafe.Engine.Rendering;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Randomness;
using Cafe.Game.Composition;
using Cafe.Game.Ports;
using Cafe.Game.Composition.Defaults;
using Cafe.Game.MainLoop;
using Cafe.Game.TimedJobs;
using Cafe.Modules.Decks;
using Cafe.Modules.Save;
using Cafe.Modules.Selection;
using Cafe.Modules.Time;

namespace Cafe.Game.Benchmarks;

/// <summary>
/// The cafe's main loop over the services that exist today (the day clock and the timed jobs) and the null ports
/// of the rest, initialised and playing.
/// </summary>
public sealed class BenchCafe : IDisposable
{
    private readonly IContainer _container;

    public BenchCafe()
    {
        var builder = new ContainerBuilder();
        var log = new SilentLog();
        Loop = new FrameLoop(log);
        builder.RegisterInstance<ILog>(log);
        // A fixed seed gives the same random sequence in every run, which keeps results
        // comparable.
        builder.RegisterInstance<IRandom>(new SeededRandom(1));
        // Autofac resolves a service to its latest registration, so whatever is registered below
        // takes precedence over a null port for the same service.
        new NullPortsInstaller().Install(builder);
        builder.RegisterType<NullSaveService>().As<ISaveService>().SingleInstance();
        builder.RegisterType<NullSelectService>().As<ISelectService>().SingleInstance();
        builder.Register(_ => new TimeSettings()).SingleInstance();
        builder.RegisterType<FixedServerTime>().As<IServerTimeService>().SingleInstance();
        builder.RegisterType<NoCountryCode>().As<ICountryCodeSource>().SingleInstance();
        builder.RegisterType<ShaderGlobals>().As<IShaderGlobals>().SingleInstance();
        builder.RegisterType<TimeService>().As<ITimeService>().SingleInstance();
        builder.RegisterType<DecksFactory>().As<IDecksFactory>().SingleInstance();
        new DeckModuleInstaller().Install(builder);
        builder.RegisterType<NoDecks>().As<IDeckStaticRepository>().SingleInstance();
        new TimedJobsInstaller().Install(builder);
        builder.RegisterType<GameSystemServices>().SingleInstance();
        _container = builder.Build();

        // The loop is passed in directly, so Game and the public Loop property share one instance.
        Game = new GameSystem(_container.Resolve<GameSystemServices>(), Loop);
        // Initialize comes before StartGame, and both finish before a caller sees the object.
        Game.Initialize();
        Game.StartGame();
        TimedJobs = _container.Resolve<Cafe.Modules.TimedJobs.ITimedJobsSystem>();
    }

    public FrameLoop Loop { get; }

    public GameSystem Game { get; }

    public Cafe.Modules.TimedJobs.ITimedJobsSystem TimedJobs { get; }

    public void Dispose() => _container.Dispose();
}
