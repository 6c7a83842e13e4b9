using System.Numerics;
using BenchmarkDotNet.Attributes;
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Hosting;
using Cafe.Engine.Input;
using Cafe.Engine.Loop;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI.Hosting;
using Cafe.Engine.UI.Sprites;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.Scripting;
using Cafe.UI.Common;
using Cafe.UI.Composition;
using Cafe.UI.Icons;
using Cafe.UI.Listeners;
using Cafe.UI.Models.Quests;
using Cafe.UI.Ports;
using Cafe.UI.Screens.Quests;
using Cafe.UI.Services;
using Cafe.UI.Views;

namespace Cafe.UI.Benchmarks;

/// <summary>
/// The quests screen with three groups of ten quests, the active group's ten rows refreshed every frame: the steady
/// frame aims at 0 bytes.
/// </summary>
[MemoryDiagnoser]
public class QuestsScreenBenchmarks
{
    private HeadlessHost _host = null!;
    private CafeUIScene _scene = null!;
    private QuestsMenu _menu = null!;
    private FakeQuestsModels _models = null!;

    [GlobalSetup]
    public void Setup()
    {
        var log = new SilentLog();
        _host = new HeadlessHost(log, TimeProvider.System);
        var input = new InputState();
        _host.Loop.Add(FramePhase.Input, input);
        var tweens = new TweenManager(log);
        _host.Loop.Add(FramePhase.Tweens, tweens);
        var ui = new UIHost(_host.Loop, log, new MonospaceMeasurer(), input);
        ui.Root.ScreenSize = new Vector2(1280f, 720f);
        var services = new UIServices(tweens, _host.Loop, log, new NoTexts());
        var scene = _host.World.AddScene("bench");
        var fakes = new RichCafeShell();
        var events = new UIEventsListener(new NullTxtEventService());
        var prettifier = new PrettifierService(fakes);
        _scene = new CafeUIScene(scene, services, input, fakes, fakes, prettifier, new NullUISaveService(),
            fakes, fakes, new NullTutorialStarter(), new NullUINavigationService(), events, new NullNotificationDismisser(), ui);
        var sprites = new SpriteRegistry(new SpriteAtlas());
        var icons = new IconLibrary(sprites, log);
        _models = new FakeQuestsModels(icons.Unknown);
        // The benchmark claims nothing, so the commands never read the quests, the claims or the static data.
        var commands = new QuestsUIService(
            null!, null!, Never<Domains.Economy.Currency.Primary.ICurrencyService>(),
            new NullUINavigationEventsListener(), new Lazy<CafeMenus.CafeUISystem>(() => _scene.System), null!, log);
        var screen = new QuestsScreenServices(_models, commands, _models, new NullTravelUIService(), prettifier, icons, new NoTexts(), () => null, events, fakes);
        var controller = new QuestsScreenViews(new UIBuilder(services, sprites), screen, new CafeButtonShouldSendEventsService(_scene.System.InputModule)).Menu(_scene.System, _scene.System.SceneObject);
        controller.Initialize();
        controller.ShowMenu();
        _menu = controller.View;
        for (var i = 0; i < 120; i++)
        {
            QuestsScreenRefreshedWhileTheBarsMove();
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _scene.Dispose();
        _host.Dispose();
    }

    /// <summary>A steady frame of the open screen: every row, circle and bar is refreshed from its model, and nothing changed.</summary>
    [Benchmark]
    public void QuestsScreenRefreshedEveryFrame()
    {
        _menu.Refresh();
        _host.Step();
    }

    /// <summary>The same while every row's bar creeps on: the bars' new lengths are laid out again.</summary>
    [Benchmark]
    public void QuestsScreenRefreshedWhileTheBarsMove()
    {
        _models.Advance();
        _menu.Refresh();
        _host.Step();
    }

    private static Lazy<T> Never<T>() => new(() => throw new InvalidOperationException("The quests benchmark claims nothing."));
}
