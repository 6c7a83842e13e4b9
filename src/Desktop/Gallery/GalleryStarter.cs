/*
 * Waits for scene loads and builds the gallery when the UI sample scene arrives. The constructor
 * subscribes to the scene manager, so creating the object is enough to arm it, and
 * GalleryInstaller has the container do that as it is built. A non-null Gallery then marks the
 * work as done.
 */
using Cafe.Core.Localization;
using Cafe.Engine.Input;
using Cafe.Engine.Logging;
using Cafe.Engine.Raylib.UI;
using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;
using Cafe.Engine.Tweens;
using Cafe.Modules.Audio;
using Cafe.UI.Common;

namespace Cafe.Desktop.Gallery;

/// <summary>
/// Builds the gallery once, over the first scene the player sees. Not earlier: the boot scene loads while the
/// container is built, before the window, and the UI toolkit holds GPU textures that need the window's context.
/// </summary>
public sealed class GalleryStarter : IDisposable
{
    private readonly SceneManager _scenes;
    private readonly SceneWorld _world;
    /// <summary>
    /// Value is first read in OnSceneLoaded, so constructing this object does not create the
    /// toolkit.
    /// </summary>
    private readonly Lazy<RaylibUI> _ui;
    private readonly TweenManager _tweens;
    private readonly ILocalizationService _texts;
    private readonly IInput _input;
    private readonly ISoundService? _sound;
    private readonly ILog _log;

    public GalleryStarter(SceneManager scenes, SceneWorld world, Lazy<RaylibUI> ui, TweenManager tweens, ILocalizationService texts, IInput input, ILog log, ISoundService? sound = null)
    {
        _scenes = scenes ?? throw new ArgumentNullException(nameof(scenes));
        _world = world ?? throw new ArgumentNullException(nameof(world));
        _ui = ui ?? throw new ArgumentNullException(nameof(ui));
        _tweens = tweens ?? throw new ArgumentNullException(nameof(tweens));
        _texts = texts ?? throw new ArgumentNullException(nameof(texts));
        _input = input ?? throw new ArgumentNullException(nameof(input));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _sound = sound;
        // Subscribed after the null checks, so a constructor that throws leaves no handler behind.
        _scenes.SceneLoaded += OnSceneLoaded;
    }

    public GalleryScene? Gallery { get; private set; }

    /// <summary>
    /// Stops later builds only; a gallery already shown stays.
    /// </summary>
    public void Dispose() => _scenes.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(LoadedScene scene, SceneLoadMode mode)
    {
        // The canvas survives scene loads, so a second build would stack another gallery on the
        // first.
        if (Gallery is not null || scene.Name != Samples.UISampleStarter.SceneName)
        {
            return;
        }

        var ui = _ui.Value;
        var services = new UIServices(_tweens, _world.Loop, _log, _texts, _sound);
        // Assigned once Build returns: if it throws, Gallery stays null and the next matching load
        // tries again.
        Gallery = GalleryScene.Build(_scenes, scene, ui.Host, ui.Sprites, services, _texts, _input);
        _log.Info("#Desktop#", "The UI gallery is shown.");
    }
}
