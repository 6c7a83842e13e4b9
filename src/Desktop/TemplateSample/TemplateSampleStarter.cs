using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Raylib.UI;
using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;
using Cafe.Server.Users;
using Cafe.Template.Samples;

namespace Cafe.Desktop.TemplateSample;

/// <summary>
/// Opens the template's sample screen over the first scene the player sees, once the player is logged in (the
/// screen shows the server's data), and ticks it every frame.
/// </summary>
public sealed class TemplateSampleStarter : IFrameListener, IDisposable
{
    public const string SceneName = "Cafe - Game";

    private readonly SceneManager _scenes;
    // Lazy: the UI toolkit holds GPU textures, so it is taken when the screen opens, once the window exists.
    private readonly Lazy<RaylibUI> _ui;
    private readonly TemplateSampleScreen _screen;
    private readonly UserController _user;
    private readonly ILog _log;
    private LoadedScene? _scene;

    public TemplateSampleStarter(SceneManager scenes, Lazy<RaylibUI> ui, TemplateSampleScreen screen, UserController user, ILog log)
    {
        _log = log;
        _scenes = scenes ?? throw new ArgumentNullException(nameof(scenes));
        _ui = ui ?? throw new ArgumentNullException(nameof(ui));
        _screen = screen;
        _user = user;
        _scenes.SceneLoaded += OnSceneLoaded;
    }

    public void Dispose() => _scenes.SceneLoaded -= OnSceneLoaded;

    public void OnFrame(in FrameTime time)
    {
        if (_screen.IsShown)
        {
            _screen.Tick();
        }
        else if (_scene is not null && _user.GetIdUser().Length > 0)
        {
            _screen.Show(_scene, _ui.Value.Root, _ui.Value.Sprites);
            _log.Info("#Desktop#", "The template sample is shown.");
        }
    }

    private void OnSceneLoaded(LoadedScene scene, SceneLoadMode mode)
    {
        if (scene.Name == SceneName)
        {
            _scene = scene;
        }
    }
}
