using Autofac;
using Cafe.Desktop.CommandLine;
using Cafe.Desktop.Running;
using Cafe.Engine.Composition;
using Cafe.Engine.Device;
using Cafe.Engine.Input;
using Cafe.Engine.Loop;
using Cafe.Engine.Randomness;
using Cafe.Engine.Storage;
using Cafe.Engine.Web;
using Cafe.Game.Tasks;

namespace Cafe.Desktop.Composition;

/// <summary>
/// The device the game runs on, as the desktop provides it: the command line's options, the data
/// folder with its key-value store, the game server's address, the screen, the application events,
/// the input state, web requests, randomness, and the start of the game.
/// </summary>
public sealed class DesktopInstaller : IInstaller
{
    private readonly DesktopOptions _options;
    private readonly IDataFolder _dataFolder;
    private readonly GameServerEndpoint _server;
    private readonly BootOutcome _outcome;

    /// <param name="outcome">What the run learns of its boot; the program reads it after the container is gone.</param>
    public DesktopInstaller(DesktopOptions options, IDataFolder dataFolder, GameServerEndpoint server, BootOutcome? outcome = null)
    {
        _outcome = outcome ?? new BootOutcome();
        _options = options ?? throw new ArgumentNullException(nameof(options));
        _dataFolder = dataFolder ?? throw new ArgumentNullException(nameof(dataFolder));
        _server = server ?? throw new ArgumentNullException(nameof(server));
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterInstance(_options);
        builder.RegisterInstance(_server);
        builder.RegisterInstance(_dataFolder).As<IDataFolder>();
        builder.RegisterType<FileOperations>().As<IFileOperations>().SingleInstance();
        builder.RegisterType<JsonFileKeyValueStore>().As<IKeyValueStore>().SingleInstance();
        // Made at start so that it hears the first focus loss or quit.
        builder.RegisterType<KeyValueStoreAutoSave>().SingleInstance().AutoActivate();

        builder.Register(_ => new Screen(1280, 720, 96f)).AsSelf().As<IScreen>().SingleInstance();
        builder.RegisterType<ApplicationEvents>().AsSelf().As<IApplicationEvents>().As<IApplicationEventsFeed>().SingleInstance();
        // Latched first in every frame (build callbacks run in registration order, so before the gestures),
        // so that what the game reads is this frame's input.
        builder.RegisterFrameListener<InputState>(FramePhase.Input);
        builder.RegisterType<GameStart>().SingleInstance();
        builder.RegisterInstance(_outcome);

        // One client for the whole program; each request carries its own time-out, so the client's is off.
        builder.Register(_ => new HttpClient { Timeout = Timeout.InfiniteTimeSpan }).SingleInstance();
        builder.RegisterType<HttpWebRequests>().AsSelf().SingleInstance();
        builder.Register(c => new ServerReadyWebRequests(c.Resolve<HttpWebRequests>(), c.Resolve<GameServerEndpoint>())).As<IWebRequests>().SingleInstance();
        var seed = _options.Seed ?? Random.Shared.NextInt64();
        builder.Register(_ => new SeededRandom(seed)).As<IRandom>().SingleInstance();
    }
}
