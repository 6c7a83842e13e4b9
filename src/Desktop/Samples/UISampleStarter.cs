using Cafe.Engine.Raylib.UI;
using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;

namespace Cafe.Desktop.Samples;

/// <summary>Builds the UI sample into the cafe's scene, the first the player sees, each time it loads, so that it goes away with it.</summary>
/// <remarks>
/// The toolkit is taken only when the scene loads: it holds GPU textures, so it must be made after the window
/// (and is then released before the window closes, the container disposing in reverse order).
/// </remarks>
public sealed class UISampleStarter : IDisposable
{
    /// <summary>The scene of the content set's kernel settings that shows the cafe.</summary>
    public const string SceneName = "Cafe - Game";

    private readonly SceneManager _scenes;
    private readonly Lazy<RaylibUI> _ui;

    public UISampleStarter(SceneManager scenes, Lazy<RaylibUI> ui)
    {
        _scenes = scenes ?? throw new ArgumentNullException(nameof(scenes));
        _ui = ui ?? throw new ArgumentNullException(nameof(ui));
        _scenes.SceneLoaded += OnSceneLoaded;
    }

    public void Dispose() => _scenes.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(LoadedScene scene, SceneLoadMode mode)
    {
        if (scene.Name == SceneName)
        {
            UISample.Build(scene, _ui.Value.Root, _ui.Value.Sprites);
        }
    }
}
