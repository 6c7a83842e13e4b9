using Cafe.Core.Boot;
using Cafe.Core.Messaging;
using Cafe.Core.Tasks;
using Cafe.Engine.Device;
using Cafe.Engine.Logging;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Game.MainLoop;
using Cafe.Game.Tasks;
using Cafe.Server.GameData;
using Cafe.Server.Login;

namespace Cafe.Desktop.Running;

/// <summary>
/// What both runs do before the first frame: give the render world its screen, and say in the log when the
/// player has logged in and when the kernel has finished a loading, so that a run can be checked from its log.
/// A refused login and the end of the game scene's loading go to the run's boot outcome.
/// </summary>
public sealed class GameStart : IDisposable
{
    private const string Tag = "#Desktop#";
    private readonly SceneWorld _world;
    private readonly IScreen _screen;
    private readonly IMessageBus _bus;
    private readonly ILog _log;
    private readonly Action<LoadingEndEvent> _onLoadingEnd;
    private readonly Action<LoginOkEvent> _onLogin;
    private readonly Action<LoginErrorEvent> _onLoginError;
    private readonly IGameStaticModel _game;
    private readonly GameServerEndpoint _server;
    private readonly BootOutcome _outcome;
    private readonly string? _gameScene;
    private readonly GameSystemHolder? _games;

    public GameStart(
        SceneWorld world, IScreen screen, IMessageBus bus, IGameStaticModel game, GameServerEndpoint server, ILog log, BootOutcome outcome, KernelSettings kernel, GameSystemHolder? games = null)
    {
        _games = games;
        _outcome = outcome ?? throw new ArgumentNullException(nameof(outcome));
        ArgumentNullException.ThrowIfNull(kernel);
        _gameScene = kernel.GetSceneById(Template.Boot.SplashScreen.GameSceneId)?.sceneName;
        _server = server ?? throw new ArgumentNullException(nameof(server));
        _world = world ?? throw new ArgumentNullException(nameof(world));
        _screen = screen ?? throw new ArgumentNullException(nameof(screen));
        _bus = bus ?? throw new ArgumentNullException(nameof(bus));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _game = game ?? throw new ArgumentNullException(nameof(game));
        _onLoadingEnd = OnLoadingEnd;
        _onLogin = OnLogin;
        _onLoginError = OnLoginError;
    }

    /// <summary>Waits, before the first frame, until the game server the program runs listens; a server that cannot start stops the program.</summary>
    public void Start()
    {
        if (_server.IsEmbedded)
        {
            _server.Ready.GetAwaiter().GetResult();
            _log.Info(Tag, $"Local game server listening on {_server.BaseAddress}.");
        }

        RenderWorld.For(_world).Screen = _screen;
        _bus.Subscribe(_onLoadingEnd);
        _bus.Subscribe(_onLogin);
        _bus.Subscribe(_onLoginError);
    }

    public void Dispose()
    {
        _bus.UnSubscribe(_onLoadingEnd);
        _bus.UnSubscribe(_onLogin);
        _bus.UnSubscribe(_onLoginError);
    }

    private void OnLogin(LoginOkEvent login) => _log.Info(Tag, $"Logged in to the game server as player '{_game.LocalUserId}'.");

    private void OnLoginError(LoginErrorEvent error)
    {
        _log.Error(Tag, $"The game server refused the login: result {error.result}, code {error.errorCode}.");
        _outcome.Fail($"the login to the game server at {_server.BaseAddress} failed (result {error.result}, code {error.errorCode})");
    }

    private void OnLoadingEnd(LoadingEndEvent loadingEnd)
    {
        _log.Info(Tag, $"Loading ended; the scene '{loadingEnd.scene}' is playing.");
        // Other task sets of the game scene (its exit set) end loadings too; only a cafe that plays counts.
        if (loadingEnd.scene == _gameScene && _games?.Current is { IsPlaying: true })
        {
            _outcome.MarkPlaying();
        }
    }
}
