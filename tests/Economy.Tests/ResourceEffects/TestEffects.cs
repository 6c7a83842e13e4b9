using System.Numerics;
using Cafe.Core.Pools;
using Cafe.Domains.Economy.ResourceEffects.Primary;
using Cafe.Domains.Economy.ResourceEffects.Secondary;
using Cafe.Engine.Device;
using Cafe.Engine.Loop;
using Cafe.Engine.Randomness;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Game.Ports.UI;

namespace Cafe.Economy.Tests.ResourceEffects;

/// <summary>A scene with the effects service, a money and a gem effect flying to recording header tabs, and frames of 1/60 s.</summary>
internal sealed class TestEffects
{
    private const float Frame = 1f / 60f;

    public TestEffects(bool withApplicationEvents = true)
    {
        Loop = new FrameLoop(Log);
        World = new SceneWorld(Loop, Log);
        Scene = World.AddScene("Effects");
        Tweens = new TweenManager(Log);
        Loop.Add(FramePhase.Tweens, Tweens);

        var canvas = Scene.CreateObject("Canvas");
        RectTransform.Require(canvas);
        Service = canvas.AddComponent<ResourceEffectsService>();
        Service.CurrencyService = Currency;
        Service.Log = Log;
        Service.canvas = canvas.GetComponent<RectTransform>();
        Service.ApplicationEvents = withApplicationEvents ? Application : null;
        Money = AddEffect(canvas, "MONEY", MoneyTab);
        Gems = AddEffect(canvas, "GEMS", GemsTab);
        Service.Initialize();
    }

    public RecordingLog Log { get; } = new();

    public FrameLoop Loop { get; }

    public SceneWorld World { get; }

    public LoadedScene Scene { get; }

    public TweenManager Tweens { get; }

    public ApplicationEvents Application { get; } = new(new RecordingLog());

    public FakeEffectsCurrency Currency { get; } = new();

    public RecordingTarget MoneyTab { get; private set; } = null!;

    public RecordingTarget GemsTab { get; private set; } = null!;

    public ResourceEffectsService Service { get; }

    public ResourceEffectWithTravelling Money { get; }

    public ResourceEffectWithTravelling Gems { get; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Loop.RunFrame(Frame);
        }
    }

    /// <summary>Runs frames until the condition holds; fails the test, naming what was awaited, past the limit.</summary>
    public void RunUntil(string label, Func<bool> condition, double maxSeconds)
    {
        var limit = (int)Math.Ceiling(maxSeconds / Frame);
        for (var i = 0; i < limit && !condition(); i++)
        {
            Loop.RunFrame(Frame);
        }

        Assert.True(condition(), $"{label}: still not so after {maxSeconds} s");
    }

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
        effect.Random = new SeededRandom(7);
        effect.elementTemplate = new DelegateSceneObjectTemplate(parent =>
        {
            var coin = new SceneObject(parent, "coin");
            RectTransform.Require(coin);
            coin.AddComponent<ResourceEffectWithTravellingElement>();
            return coin;
        });
        effect.setups = [new AmountSetup { resourceAmount = 0, elementsCount = 3 }, new AmountSetup { resourceAmount = 100, elementsCount = 5 }];
        var offset = new SceneObject(effectObject, "offset");
        effect.positions = [RectTransform.Require(offset)];
        effect.positions[0].AnchoredPosition = new Vector2(10, 5);

        var explosion = new SceneObject(canvas, type + " burst");
        RectTransform.Require(explosion);
        explosion.SetActive(false);
        Service.configurations.Add(new Configuration { type = type, effect = effect, targetWidget = tab, explosion = type == "MONEY" ? explosion : null });
        return effect;
    }
}

internal sealed class FakeEffectsCurrency : IResourceEffectsCurrencyService
{
    public List<double> Credits { get; } = [];

    public double Money { get; private set; }

    public int Gems { get; set; } = 55;

    public bool IsPremiumCurrency(string type) => type == "GEMS";

    public void AddSoftCurrencyAmount(string type, double amount)
    {
        Credits.Add(amount);
        Money += amount;
    }

    public int GetPremiumCurrencyAmount(string type) => Gems;
}

internal sealed class RecordingTarget : ResourceEffectTarget
{
    public Vector3 Position { get; set; }

    public List<string> Heard { get; } = [];

    public override Vector3 EffectTargetPosition => Position;

    public override void OnResourceElementReaches(double amount, int index, int totalCount) =>
        Heard.Add(FormattableString.Invariant($"reaches {index}/{totalCount}"));

    public override void OnAllResourceElementsReached(int totalCount) => Heard.Add($"all {totalCount}");

    public override void ChangeValueWithTween(double targetValue, float duration) =>
        Heard.Add(FormattableString.Invariant($"tween to {targetValue} over {duration:0.00}"));
}
