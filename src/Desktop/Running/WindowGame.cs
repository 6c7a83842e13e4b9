using Cafe.Engine.Logging;
using Cafe.Engine.Raylib.Hosting;
using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;

namespace Cafe.Desktop.Running;

/// <summary>The game in the window: started, run by the window host, and its scenes unloaded at the end.</summary>
public sealed class WindowGame
{
    private const string Tag = "#Desktop#";
    private readonly GameStart _start;
    private readonly WindowHost _host;
    private readonly SceneWorld _world;
    private readonly SceneManager _scenes;
    private readonly ILog _log;

    public WindowGame(GameStart start, WindowHost host, SceneWorld world, SceneManager scenes, ILog log)
    {
        _start = start ?? throw new ArgumentNullException(nameof(start));
        _host = host ?? throw new ArgumentNullException(nameof(host));
        _world = world ?? throw new ArgumentNullException(nameof(world));
        _scenes = scenes ?? throw new ArgumentNullException(nameof(scenes));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>Runs the game; false when a screenshot was asked for but the window closed before its frame.</summary>
    public bool Run(WindowRun run, CancellationToken stop)
    {
        ArgumentNullException.ThrowIfNull(run);
        _start.Start();
        var frames = _host.Run(run, stop);
        LoadedScenes.UnloadAll(_world, _scenes);
        if (run.ScreenshotPath is not null && frames < run.FrameLimit)
        {
            _log.Error(Tag, $"The window closed after {frames} of {run.FrameLimit} frames: no screenshot was saved.");
            return false;
        }

        return true;
    }
}
