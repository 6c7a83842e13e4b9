using System.Numerics;
using BenchmarkDotNet.Attributes;
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Hosting;
using Cafe.Engine.Input;
using Cafe.Engine.Loop;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI.Hosting;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.Scripting;
using Cafe.UI.CafeMenus;
using Cafe.UI.Common;
using Cafe.UI.Composition;
using Cafe.UI.Listeners;
using Cafe.UI.Ports;
using Cafe.UI.Services;
using Cafe.UI.UseCases;

namespace Cafe.UI.Benchmarks;

/// <summary>
/// The cafe's HUD in the headless host: the menu stack with its header, footer, view-mode selector, main view and
/// every placeholder menu and one alert on the notifications bar, set up as the game starts it. The steady frame (nothing changes) and the frame after a
/// money refresh with an unchanged balance both aim at 0 bytes.
/// </summary>
[MemoryDiagnoser]
public class HudBenchmarks
{
    private HeadlessHost _host = null!;
    private UICurrencyEventsListener _currency = null!;
    private CafeUIScene _scene = null!;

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
        _scene = new CafeUIScene(scene, services, input, fakes, fakes, new PrettifierService(fakes), new NullUISaveService(),
            fakes, fakes, new NullTutorialStarter(), new NullUINavigationService(), new UIEventsListener(new NullTxtEventService()), new NullNotificationDismisser(), ui);
        var game = new UIGameWithMainMenu(new UIGameUseCases(_scene.System), new UIMainMenuUseCases(_scene.System));
        _host.Loop.Add(FramePhase.Update, new FrameCallbackListener((in FrameTime time) => game.Tick(time.DeltaTime)));
        game.Initialize();
        _currency = new UICurrencyEventsListener(_scene.System);
        _ = _scene.NotificationsBar.ShowNotification(new HireNote());
        for (var i = 0; i < 120; i++)
        {
            _host.Step();
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _scene.Dispose();
        _host.Dispose();
    }

    [Benchmark]
    public void SteadyHudFrame() => _host.Step();

    [Benchmark]
    public void HudFrameAfterAnUnchangedMoneyRefresh()
    {
        _currency.OnMoneyUpdated();
        _host.Step();
    }

    /// <summary>An alert that stays on the bar and runs down towards its warning.</summary>
    private sealed class HireNote : IBarNotification
    {
        public string SourceId => string.Empty;

        public string EventName => "Generated";

        public float RemainingSeconds => 100f;

        public float DurationSeconds => 120f;

        public bool IsDismissable => true;

        public eNotificationSubject SourceKind => eNotificationSubject.EMPLOYEE;
    }
}
