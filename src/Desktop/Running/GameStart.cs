using Cafe.Core.Messaging;
using Cafe.Core.Tasks;
using Cafe.Engine.Device;
using Cafe.Engine.Input;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;

namespace Cafe.Desktop.Running;

/// <summary>
/// What both runs do before the first frame: hook the device into the loop, and say in the log when the
/// kernel has finished a loading, so that a run can be checked from its log.
/// </summary>
public sealed class GameStart : IDisposable
{
    private const string Tag = "#Desktop#";
    private readonly FrameLoop _loop;
    private readonly SceneWorld _world;
    private readonly InputState _input;
    private readonly IScreen _screen;
    private readonly IMessageBus _bus;
    private readonly ILog _log;
    private readonly Action<LoadingEndEvent> _onLoadingEnd;

    public GameStart(FrameLoop loop, SceneWorld world, InputState input, IScreen screen, IMessageBus bus, ILog log)
    {
        _loop = loop ?? throw new ArgumentNullException(nameof(loop));
        _world = world ?? throw new ArgumentNullException(nameof(world));
        _input = input ?? throw new ArgumentNullException(nameof(input));
        _screen = screen ?? throw new ArgumentNullException(nameof(screen));
        _bus = bus ?? throw new ArgumentNullException(nameof(bus));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _onLoadingEnd = OnLoadingEnd;
    }

    public void Start()
    {
        // Input latches first in every frame, so that what the game reads is this frame's input.
        _loop.Add(FramePhase.Input, _input);
        RenderWorld.For(_world).Screen = _screen;
        _bus.Subscribe(_onLoadingEnd);
    }

    public void Dispose() => _bus.UnSubscribe(_onLoadingEnd);

    private void OnLoadingEnd(LoadingEndEvent loadingEnd)
    {
        _log.Info(Tag, $"Loading ended; the scene '{loadingEnd.scene}' is playing.");
    }
}
