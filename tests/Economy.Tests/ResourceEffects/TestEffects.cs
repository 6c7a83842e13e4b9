/*
 * Builds the scene that the effects tests run in and gives them its parts as properties. The
 * constructor sets up host, loop and tweens, then the service on a canvas, then one effect per
 * currency, and initializes the service last. Tests start gains on the service and move time only
 * through Step or RunUntil, so flights are repeatable. What happened is read from the recording
 * tabs, the fake currency and the log.
 */
using System.Numerics;
using Cafe.Core.Pools;
using Cafe.Domains.Economy.ResourceEffects.Primary;
using Cafe.Engine.Device;
using Cafe.Engine.Hosting;
using Cafe.Engine.Loop;
using Cafe.Engine.Randomness;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Economy.Tests.ResourceEffects;

/// <summary>A scene in the headless host on a simulated clock with the effects service, a money and a gem effect flying to recording header tabs, and frames of 1/60 s.</summary>
internal sealed class TestEffects
{
    private const double Frame = 1.0 / 60.0;

    public TestEffects(bool withApplicationEvents = true)
    {
        // Property initializers run before the constructor body, so the log and clock already
        // exist here. The host gets the clock's Advance, which lets simulated time move with the
        // frames.
        Host = new HeadlessHost(Log, Clock, Frame, Clock.Advance);
        Loop = Host.Loop;
        World = Host.World;
        Scene = World.AddScene("Effects");
        Tweens = new TweenManager(Log);
        // The effects animate through this manager, so their icons move only while it is part of
        // the loop.
        Loop.Add(FramePhase.Tweens, Tweens);

        var canvas = Scene.CreateObject("Canvas");
        // The canvas needs its RectTransform before the service is given it below.
        RectTransform.Require(canvas);
        Service = canvas.AddComponent<ResourceEffectsService>();
        Service.CurrencyService = Currency;
        Service.Log = Log;
        Service.canvas = canvas.GetComponent<RectTransform>();
        // Passing false leaves the service without pause and quit events.
        Service.ApplicationEvents = withApplicationEvents ? Application : null;
        Money = AddEffect(canvas, "MONEY", MoneyTab);
        Gems = AddEffect(canvas, "GEMS", GemsTab);
        // Comes last, when the currency, log, canvas and both configurations are in place.
        Service.Initialize();
    }

    public RecordingLog Log { get; } = new();

    public FakeTimeProvider Clock { get; } = new();

    public HeadlessHost Host { get; }

    public FrameLoop Loop { get; }

    public SceneWorld World { get; }

    public LoadedScene Scene { get; }

    public TweenManager Tweens { get; }

    /// <summary>
    /// Has a log of its own, so whatever it writes does not mix with the entries that tests count
    /// in Log.
    /// </summary>
    public ApplicationEvents Application { get; } = new(new RecordingLog());

    public FakeEffectsCurrency Currency { get; } = new();

    public RecordingTarget MoneyTab { get; private set; } = null!;

    public RecordingTarget GemsTab { get; private set; } = null!;

    public ResourceEffectsService Service { get; }

    public ResourceEffectWithTravelling Money { get; }

    public ResourceEffectWithTravelling Gems { get; }

    public void Step(int frames = 1)
    {
        Host.Step(frames);
    }

    /// <summary>Runs frames until the condition holds; fails the test, naming what was awaited, past the limit.</summary>
    public void RunUntil(string label, Func<bool> condition, double maxSeconds)
    {
        // A timeout becomes an assertion failure that carries the label, so the report says which
        // wait ran out.
        try
        {
            Host.RunUntil(condition, maxSeconds);
        }
        catch (TimeoutException timeout)
        {
            Assert.Fail($"{label}: {timeout.Message}");
        }
    }

    /// <summary>
    /// Creates the header tab, the effect with its coin template, and the burst, then registers
    /// them as one configuration. The new tab is stored in MoneyTab or GemsTab by type, which is
    /// how tests reach it.
    /// </summary>
    private ResourceEffectWithTravelling AddEffect(SceneObject canvas, string type, RecordingTarget? _)
    {
        var tab = new SceneObject(canvas, type + " tab").AddComponent<RecordingTarget>();
        tab.Position = new Vector3(300, 200, 0);
        if (type == "MONEY")
        {
            MoneyTab = tab;
        }
        else
        {
            GemsTab = tab;
        }

        var effectObject = new SceneObject(canvas, type + " effect");
        RectTransform.Require(effectObject);
        var effect = effectObject.AddComponent<ResourceEffectWithTravelling>();
        effect.Tweens = Tweens;
        // A fixed seed makes the random part of a flight the same in each run.
        effect.Random = new SeededRandom(7);
        // Called whenever the effect needs a new icon; each gets a RectTransform and the
        // travelling component.
        effect.elementTemplate = new DelegateSceneObjectTemplate(parent =>
        {
            var coin = new SceneObject(parent, "coin");
            RectTransform.Require(coin);
            coin.AddComponent<ResourceEffectWithTravellingElement>();
            return coin;
        });
        // The lower bound is exclusive: gains up to and including 100 fly 3 icons, larger ones 5.
        // The landing counts expected in the tests follow from this.
        effect.setups = [new AmountSetup { resourceAmount = 0, elementsCount = 3 }, new AmountSetup { resourceAmount = 100, elementsCount = 5 }];
        var offset = new SceneObject(effectObject, "offset");
        effect.positions = [RectTransform.Require(offset)];
        effect.positions[0].AnchoredPosition = new Vector2(10, 5);

        var explosion = new SceneObject(canvas, type + " burst");
        RectTransform.Require(explosion);
        // Starts switched off, so a test can tell that showing the burst activated it.
        explosion.SetActive(false);
        // Only MONEY keeps its burst; GEMS gets null, which gives the tests a configured type with
        // no burst to show.
        Service.configurations.Add(new Configuration { type = type, effect = effect, targetWidget = tab, explosion = type == "MONEY" ? explosion : null });
        return effect;
    }
}
