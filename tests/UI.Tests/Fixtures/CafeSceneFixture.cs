/*
 * Builds a CafeUIScene over the fakes of a CafeUIWorld and runs the start-up use cases until the
 * main view is visible, so a test begins with a started UI. The CafeUIWorld brings a CafeUISystem
 * of its own, which is not initialized here; System is the scene's, and the one to test against.
 * Both share a single host, loop and input through World.
 */
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Loop;
using Cafe.UI.CafeMenus;
using Cafe.UI.Composition;
using Cafe.UI.Ports;
using Cafe.UI.UseCases;

namespace Cafe.UI.Tests.Fixtures;

/// <summary>The whole cafe UI scene in the headless host, set up as the game starts it, over recording fakes.</summary>
internal sealed class CafeSceneFixture : IDisposable
{
    private readonly CafeUIWorld _fakes = new();

    public CafeSceneFixture(CafeHudServices? hud = null, INotificationDismisser? dismisser = null)
    {
        Dismisser = dismisser ?? new RecordingDismisser();
        Scene = new CafeUIScene(
            World.Scene,
            World.Services,
            World.Input,
            _fakes.Currency,
            _fakes.Currency,
            new PrettifierService(TestNumberSymbols.Thousands),
            _fakes.Save,
            _fakes.Problems,
            _fakes.Tutorials,
            _fakes.Tutorials,
            new NullUINavigationService(),
            _fakes.Events,
            Dismisser,
            World.UI,
            hud: hud);
        var startUp = new UIGameWithMainMenu(new UIGameUseCases(System), new UIMainMenuUseCases(System));
        // No frame runs before RunUntil below, so the first Tick comes only after Initialize.
        World.Host.Loop.Add(FramePhase.Update, new FrameCallbackListener((in FrameTime time) => startUp.Tick(time.DeltaTime)));
        startUp.Initialize();
        World.RunUntil("main view shown", () => System._mainMenu!.IsVisible, 2);
    }

    public TestUIWorld World => _fakes.World;

    public CafeUIWorld Fakes => _fakes;

    public INotificationDismisser Dismisser { get; }

    public CafeUIScene Scene { get; }

    public CafeUISystem System => Scene.System;

    /// <summary>
    /// With no top menu the pattern fails as well, so this keeps waiting, up to two seconds, until
    /// one is there and settled.
    /// </summary>
    public void RunUntilShown(string what) =>
        World.RunUntil(what, () => System.TopMostMenu is { IsVisible: true, IsTransitioning: false }, 2);

    public void Dispose()
    {
        // The scene goes first, because it was built on the host and services that the fakes take
        // down with them.
        Scene.Dispose();
        _fakes.Dispose();
    }

    internal sealed class RecordingDismisser : INotificationDismisser
    {
        public List<IBarNotification> Dismissed { get; } = new();

        public void Dismiss(IBarNotification notification) => Dismissed.Add(notification);
    }
}
