using Cafe.Core.Boot;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Hosting;
using Cafe.Template.Boot;
using Cafe.UI.Boot;

namespace Cafe.Desktop.Boot;

/// <summary>
/// Draws the splash screen's state: built in the first frame (the window exists by then), it shows the boot set's
/// progress until the game scene is being entered and that scene's load after it, and fades out and goes away once
/// the splash is hidden.
/// </summary>
public sealed class SplashScreenDrawing : Component
{
    private readonly SplashScreen _splash;
    private readonly Func<SceneObject, BootScreen> _build;
    private readonly Func<UIHost> _host;
    private readonly KernelHolder? _kernel;
    private readonly IDisposable? _ownedHost;
    private BootScreen? _screen;
    private UIHost? _builtOn;
    private bool _fading;

    /// <param name="ownedHost">A host this drawing made for itself (a run without a window), disposed with it.</param>
    public SplashScreenDrawing(SplashScreen splash, Func<SceneObject, BootScreen> build, Func<UIHost> host, KernelHolder? kernel = null, IDisposable? ownedHost = null)
    {
        _splash = splash ?? throw new ArgumentNullException(nameof(splash));
        _build = build ?? throw new ArgumentNullException(nameof(build));
        _host = host ?? throw new ArgumentNullException(nameof(host));
        _kernel = kernel;
        _ownedHost = ownedHost;
    }

    /// <summary>The drawn screen, built on first need.</summary>
    public BootScreen Screen
    {
        get
        {
            if (_screen is null)
            {
                _screen = _build(SceneObject);
                _builtOn = _host();
                _builtOn.Root.AddCanvas(_screen.Canvas);
            }

            return _screen;
        }
    }

    protected override void Update(float deltaTime)
    {
        var screen = Screen;
        screen.SetTexts(_splash.tipLabel, _splash.versionLabel, _splash.userIdLabel);
        screen.SetProgress(Progress());
        if (_splash.IsHiding && !_fading)
        {
            _fading = true;
            screen.FadeOut(SceneObject.Destroy);
        }
    }

    protected override void OnDestroy()
    {
        if (_screen is not null)
        {
            _builtOn?.Root.RemoveCanvas(_screen.Canvas);
        }

        _ownedHost?.Dispose();
        base.OnDestroy();
    }

    // The first half of the bar is the boot set, the second the game scene's load.
    private float Progress() => _splash._sceneModel is null
        ? 0.5f * (_kernel?.Kernel?.tasks?.GetBootProgress() ?? 0f)
        : 0.5f + (0.5f * _splash.Progress);
}
