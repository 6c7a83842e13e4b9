using Cafe.Desktop.Scenes;
using Cafe.Engine.Device;
using Cafe.Engine.Input;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;

namespace Cafe.Desktop.Running;

/// <summary>What both runs do before the first frame: hook the device into the loop and load the first scene.</summary>
public sealed class GameStart
{
    private const string Tag = "#Desktop#";
    private readonly FrameLoop _loop;
    private readonly SceneWorld _world;
    private readonly SceneManager _scenes;
    private readonly InputState _input;
    private readonly IScreen _screen;
    private readonly FirstSceneBuilder _firstScene;
    private readonly ILog _log;

    public GameStart(FrameLoop loop, SceneWorld world, SceneManager scenes, InputState input, IScreen screen, FirstSceneBuilder firstScene, ILog log)
    {
        _loop = loop ?? throw new ArgumentNullException(nameof(loop));
        _world = world ?? throw new ArgumentNullException(nameof(world));
        _scenes = scenes ?? throw new ArgumentNullException(nameof(scenes));
        _input = input ?? throw new ArgumentNullException(nameof(input));
        _screen = screen ?? throw new ArgumentNullException(nameof(screen));
        _firstScene = firstScene ?? throw new ArgumentNullException(nameof(firstScene));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public void Start()
    {
        // Input latches first in every frame, so that what the game reads is this frame's input.
        _loop.Add(FramePhase.Input, _input);
        RenderWorld.For(_world).Screen = _screen;
        _scenes.Register(FirstSceneBuilder.SceneName, _firstScene);
        _scenes.Load(FirstSceneBuilder.SceneName);
        _log.Info(Tag, $"Game started in the scene '{FirstSceneBuilder.SceneName}'.");
    }
}
