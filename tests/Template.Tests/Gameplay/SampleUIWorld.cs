/*
 * Builds the environment that the gameplay tests run in: a headless host whose loop drives input,
 * tweens and the UI, with a canvas holding the sample UI system. Tests create menus under Root,
 * assign them to System, press keys on Input and advance with Step or RunFor. Time is simulated,
 * so nothing moves between those calls.
 */
using System.Numerics;
using Cafe.Engine.Hosting;
using Cafe.Engine.Input;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Hosting;
using Cafe.Template.Gameplay;
using Cafe.UI.Common;
using Cafe.UI.Input;
using Cafe.UI.Menus;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Template.Tests.Gameplay;

/// <summary>The sample's menu stack in the headless host on a simulated clock, with a keyboard the test presses.</summary>
internal sealed class SampleUIWorld : IDisposable
{
    public SampleUIWorld()
    {
        // Log, Clock and Input have property initialisers, which run before this body and so can
        // be used here. Passing Clock.Advance lets the host move the fake clock as it steps.
        Host = new HeadlessHost(Log, Clock, advanceTime: Clock.Advance);
        // The same input object goes to the loop, the UI host and the UI system, so one simulated
        // key press reaches them all.
        Host.Loop.Add(FramePhase.Input, Input);
        Tweens = new TweenManager(Log);
        Host.Loop.Add(FramePhase.Tweens, Tweens);
        UI = new UIHost(Host.Loop, Log, input: Input);
        UI.Root.ScreenSize = new Vector2(1280f, 720f);
        Services = new UIServices(Tweens, Host.Loop, Log);
        var scene = Host.World.AddScene("sample");
        var canvasObject = scene.CreateObject("Canvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        UI.Root.AddCanvas(canvas);
        Root = new SceneObject(canvasObject, "ExampleUISystem");
        RectTransform.Require(Root).Stretch();
        System = new ExampleUISystem(Services, new FilteredInputModule(UI.Input), Input);
        Root.AddComponent(System);
    }

    public RecordingLog Log { get; } = new();

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));

    public HeadlessHost Host { get; }

    public InputState Input { get; } = new();

    public TweenManager Tweens { get; }

    public UIHost UI { get; }

    public UIServices Services { get; }

    public SceneObject Root { get; }

    public ExampleUISystem System { get; }

    /// <summary>A hidden menu of the given kind on its own object with a canvas group, as the stack expects.</summary>
    public T Menu<T>(string name, Func<UIServices, T> make)
        where T : Menu
    {
        var menuObject = new SceneObject(Root, name);
        RectTransform.Require(menuObject).Stretch();
        // The canvas group is added before the menu, so it is already present when the menu is
        // attached.
        menuObject.AddComponent<CanvasGroup>();
        var menu = make(Services);
        menuObject.AddComponent(menu);
        // Deactivation comes last: the menu is attached while its object is active, and then
        // starts hidden until the system shows it.
        menuObject.SetActive(false);
        return menu;
    }

    public void Step(int frames = 1) => Host.Step(frames);

    public void RunFor(double seconds) => Host.RunFor(seconds);

    public void Dispose() => Host.Dispose();
}

/// <summary>A sample menu that counts the ticks the stack gives it.</summary>
internal sealed class CountingMenu : SampleMenu
{
    public CountingMenu(UIServices services)
        : base(services)
    {
    }

    public int Ticks { get; private set; }

    /// <summary>
    /// Counts calls and ignores deltaTime, so the total reflects ticked frames and not elapsed
    /// seconds.
    /// </summary>
    protected override void TickInternal(float deltaTime) => Ticks++;
}
