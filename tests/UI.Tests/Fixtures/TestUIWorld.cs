using Cafe.Core.Tests.Fixtures;
using System.Numerics;
using Cafe.Engine.Hosting;
using Cafe.Engine.Input;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Hosting;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Common;
using Cafe.UI.Input;
using Cafe.UI.Menus;
using Cafe.UI.Popups;
using Cafe.UI.Views;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.UI.Tests.Fixtures;

/// <summary>
/// A UI in the headless host on a simulated clock: the toolkit's tree and events over a 1280x720 screen, fed by a
/// synthetic pointer through the real input state, the tween engine, the input filter and a menu stack with its
/// main menu, and the builder the views are made with.
/// </summary>
internal sealed class TestUIWorld : IDisposable
{
    public TestUIWorld()
    {
        Host = new HeadlessHost(Log, Clock, advanceTime: Clock.Advance);
        Host.Loop.Add(FramePhase.Input, Input);
        Tweens = new TweenManager(Log);
        Host.Loop.Add(FramePhase.Tweens, Tweens);
        UI = new UIHost(Host.Loop, Log, input: Input);
        UI.Root.ScreenSize = new Vector2(1280f, 720f);
        UI.Root.Dpi = 100f;
        Services = new UIServices(Tweens, Host.Loop, Log, Texts, Sound);
        Builder = new UIBuilder(Services, new SpriteRegistry(new SpriteAtlas()));
        Scene = Host.World.AddScene("ui");
        var canvasObject = Scene.CreateObject("Canvas");
        Canvas = canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<UIRaycaster>();
        UI.Root.AddCanvas(Canvas);
        Filter = new FilteredInputModule(UI.Input);
        var systemObject = new SceneObject(canvasObject, "UISystem");
        RectTransform.Require(systemObject).Stretch();
        System = new UISystem(Services, Filter, Input);
        systemObject.AddComponent(System);
        Host.Loop.Add(FramePhase.Update, new FrameCallbackListener((in FrameTime time) => System.Tick(time.DeltaTime)));
        Popups = new PopupViews(Builder);
    }

    public PopupViews Popups { get; }

    /// <summary>A cafe menu with a close button named as the back key's filter expects, hidden and initialized.</summary>
    public TestMenu Menu(string name)
    {
        var shell = Popups.Shell(Root, name, new Vector2(400f, 240f));
        var menu = new TestMenu(Services);
        shell.Root.AddComponent(menu);
        var close = Builder.Button(shell.Panel.SceneObject, UISystem.BackButtonName, "Close", UIPalette.Berry);
        RectTransform.Require(close.SceneObject).Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 20f), new Vector2(160f, 50f));
        menu.closeButton = close;
        shell.Root.SetActive(false);
        menu.Initialize();
        return menu;
    }

    /// <summary>Shows a menu on the stack and runs until it has finished showing.</summary>
    public TestMenu Open(TestMenu menu)
    {
        System.ShowMenu(menu);
        RunUntil(menu.SceneObject.Name + " shown", () => menu.IsVisible && !menu.IsTransitioning, 2);
        return menu;
    }

    public RecordingLog Log { get; } = new();

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));

    public HeadlessHost Host { get; }

    public InputState Input { get; } = new();

    public TweenManager Tweens { get; }

    public UIHost UI { get; }

    public TestTexts Texts { get; } = new();

    public RecordingSound Sound { get; } = new();

    public UIServices Services { get; }

    public UIBuilder Builder { get; }

    public LoadedScene Scene { get; }

    public Canvas Canvas { get; }

    public FilteredInputModule Filter { get; }

    public UISystem System { get; }

    public SceneObject Root => System.SceneObject;

    public void Step(int frames = 1) => Host.Step(frames);

    public void RunFor(double seconds) => Host.RunFor(seconds);

    public void RunUntil(string what, Func<bool> condition, double maxSeconds)
    {
        try
        {
            Host.RunUntil(condition, maxSeconds);
        }
        catch (TimeoutException e)
        {
            throw new TimeoutException($"Waited for {what}: {e.Message}", e);
        }
    }

    /// <summary>Lays out now, so that rectangles are known before the first frame.</summary>
    public void Layout() => UI.Root.Rebuild();

    /// <summary>The centre of an object on the screen, as of the last layout.</summary>
    public Vector2 CentreOf(SceneObject sceneObject)
    {
        var rect = RectTransform.Require(sceneObject).WorldRect;
        return new Vector2(rect.X + (rect.Width / 2f), rect.Y + (rect.Height / 2f));
    }

    public void Press(Vector2 at)
    {
        Input.SetPointerPosition(at);
        Input.PressPointer();
        Step();
    }

    public void MoveTo(Vector2 at)
    {
        Input.SetPointerPosition(at);
        Step();
    }

    public void Release(Vector2 at)
    {
        Input.SetPointerPosition(at);
        Input.ReleasePointer();
        Step();
    }

    public void Tap(SceneObject target)
    {
        Layout();
        var at = CentreOf(target);
        Press(at);
        Release(at);
    }

    public void PressKey(Key key)
    {
        Input.PressKey(key);
        Step();
        Input.ReleaseKey(key);
        Step();
    }

    public void Dispose() => Host.Dispose();
}
