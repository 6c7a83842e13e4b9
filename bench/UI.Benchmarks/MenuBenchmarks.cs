using System.Numerics;
using BenchmarkDotNet.Attributes;
using Cafe.Engine.Hosting;
using Cafe.Engine.Input;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Hosting;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Common;
using Cafe.UI.Gallery;
using Cafe.UI.Input;
using Cafe.UI.Menus;
using Cafe.UI.Views;

namespace Cafe.UI.Benchmarks;

/// <summary>
/// The UI framework in the headless host: the gallery menu with a 100-item pooled list of state rows on the menu
/// stack. Opening and closing it runs both transitions to their end (spawning and returning the rows); the steady
/// frame is one frame of the open menu, whose goal is 0 bytes.
/// </summary>
[MemoryDiagnoser]
public class MenuBenchmarks
{
    private const int Items = 100;

    private HeadlessHost _host = null!;
    private UISystem _system = null!;
    private GalleryMenu _gallery = null!;
    private GalleryMenu _steady = null!;

    [GlobalSetup]
    public void Setup()
    {
        var log = new SilentLog();
        _host = new HeadlessHost(log, TimeProvider.System);
        var input = new InputState();
        _host.Loop.Add(FramePhase.Input, input);
        var tweens = new TweenManager(log);
        _host.Loop.Add(FramePhase.Tweens, tweens);
        var ui = new UIHost(_host.Loop, log, input: input);
        ui.Root.ScreenSize = new Vector2(1280f, 720f);
        var services = new UIServices(tweens, _host.Loop, log, new NoTexts());
        var scene = _host.World.AddScene("bench");
        var canvasObject = scene.CreateObject("Canvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<UIRaycaster>();
        ui.Root.AddCanvas(canvas);
        var systemObject = new SceneObject(canvasObject, "UISystem");
        RectTransform.Require(systemObject).Stretch();
        _system = new UISystem(services, new FilteredInputModule(ui.Input), input);
        systemObject.AddComponent(_system);
        _system.Initialize();
        _host.Loop.Add(FramePhase.Update, new FrameCallbackListener((in FrameTime time) => _system.Tick(time.DeltaTime)));
        var gallery = new UIGallery(new UIBuilder(services, new SpriteRegistry(new SpriteAtlas())), new NoTexts(), input);
        _steady = gallery.Build(systemObject, Items);
        _gallery = gallery.Build(systemObject, Items);
        _system.ShowMenu(_steady);
        Settle();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>Shows the menu over the open one and hides it again, each to the end of its transition.</summary>
    [Benchmark]
    public void OpenAndCloseMenuWith100PooledRows()
    {
        _system.ShowMenu(_gallery);
        while (!_gallery.IsVisible || _gallery.IsTransitioning)
        {
            _host.Step();
        }

        _system.HideMenu(_gallery);
        while (_gallery.IsVisible || _gallery.IsTransitioning)
        {
            _host.Step();
        }
    }

    [Benchmark]
    public void SteadyFrameOfAnOpenMenu() => _host.Step();

    private void Settle()
    {
        for (var i = 0; i < 120; i++)
        {
            _host.Step();
        }
    }
}
