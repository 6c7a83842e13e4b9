using Cafe.Core.Messaging;
using Cafe.Core.Tasks;
using Cafe.Engine.Device;
using Cafe.Engine.Logging;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;

namespace Cafe.Desktop.Running;

/// <summary>
/// What both runs do before the first frame: give the render world its screen, and say in the log when the
/// kernel has finished a loading, so that a run can be checked from its log.
/// </summary>
public sealed class GameStart : IDisposable
{
    private const string Tag = "#Desktop#";
    private readonly SceneWorld _world;
    private readonly IScreen _screen;
    private readonly IMessageBus _bus;
    private readonly ILog _log;
    private readonly Action<LoadingEndEvent> _onLoadingEnd;

    public GameStart(SceneWorld world, IScreen screen, IMessageBus bus, ILog log)
    {
        _world = world ?? throw new ArgumentNullException(nameof(world));
        _screen = screen ?? throw new ArgumentNullException(nameof(screen));
        _bus = bus ?? throw new ArgumentNullException(nameof(bus));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _onLoadingEnd = OnLoadingEnd;
    }

    public void Start()
    {
        RenderWorld.For(_world).Screen = _screen;
        _bus.Subscribe(_onLoadingEnd);
    }

    public void Dispose() => _bus.UnSubscribe(_onLoadingEnd);

    private void OnLoadingEnd(LoadingEndEvent loadingEnd)
    {
        _log.Info(Tag, $"Loading ended; the scene '{loadingEnd.scene}' is playing.");
    }
}
