using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.ResourceEffects.Primary;
using Cafe.Core.Pools;
using Cafe.Engine.Randomness;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Game.Ports.Economy;
using Cafe.Modules.Cameras;
using Cafe.Engine.UI;
using Cafe.UI.Composition;
using Cafe.UI.Hud;

namespace Cafe.Game.Composition.UI;

/// <summary>
/// Hands the scene's effects service what the HUD draws before the game starts it: its canvas, the world camera that
/// places gains earned in the cafe, and one configuration per currency the game grants, flying the drawn coins and
/// gems to the header's tabs. The UI scene is reached lazily, since it hears the currencies that play the effects.
/// </summary>
public sealed class ResourceEffectsOnTheHud : IResourceEffectsGameService
{
    private readonly ResourceEffectsService _service;
    private readonly Lazy<CafeUIScene> _scene;
    private readonly ICameraService _camera;
    // The icons' jitter draws from a stream of its own: drawn from the game's, every gain shown would change what the
    // cafe does next, and a seeded run would no longer repeat once its gains fly.
    private const int JitterSeed = 4211;

    private readonly TweenManager _tweens;
    private readonly IRandom _random = new SeededRandom(JitterSeed);

    public ResourceEffectsOnTheHud(ResourceEffectsService service, Lazy<CafeUIScene> scene, ICameraService camera, TweenManager tweens)
    {
        _service = service ?? throw new ArgumentNullException(nameof(service));
        _scene = scene ?? throw new ArgumentNullException(nameof(scene));
        _camera = camera ?? throw new ArgumentNullException(nameof(camera));
        _tweens = tweens ?? throw new ArgumentNullException(nameof(tweens));
    }

    public void Initialize()
    {
        Configure();
        _service.Initialize();
    }

    public void Dispose() => _service.Dispose();

    private void Configure()
    {
        if (_service.configurations.Count > 0)
        {
            return;
        }

        var scene = _scene.Value;
        var layer = scene.ResourceEffects;
        var header = scene.System.Header
            ?? throw new InvalidOperationException("The UI scene has no header for the gains to fly to.");
        if (_service.SceneObject is null)
        {
            layer.Layer.SceneObject.AddComponent(_service);
        }

        _service.canvas = layer.Layer;
        _service.worldCamera = _camera.Camera;
        _service.configurations.Add(Configuration(CurrencyEffectTypes.MONEY, layer.Money, layer.MoneyBurst, header._moneyTab));
        _service.configurations.Add(Configuration(CurrencyEffectTypes.GEMS, layer.Gems, layer.GemsBurst, header._gemsTab));
    }

    private Configuration Configuration(string type, ResourceEffectView view, SceneObject burst, Cafe.Game.Ports.UI.ResourceEffectTarget? target)
    {
        var effect = view.Node.SceneObject.GetComponent<ResourceEffectWithTravelling>() ?? view.Node.SceneObject.AddComponent<ResourceEffectWithTravelling>();
        effect.Tweens ??= _tweens;
        effect.Random ??= _random;
        effect.elementsContainer = view.Node.Transform;
        effect.elementTemplate = new DelegateSceneObjectTemplate(parent =>
        {
            var icon = view.BuildIcon(parent);
            var element = icon.AddComponent<ResourceEffectWithTravellingElement>();
            element.fadeGroup = icon.GetComponent<CanvasGroup>();
            return icon;
        });
        effect.positions.Clear();
        effect.positions.AddRange(view.Offsets);
        effect.setups.Clear();
        for (var i = 0; i < view.Setups.Count; i++)
        {
            effect.setups.Add(new AmountSetup { resourceAmount = view.Setups[i].Amount, elementsCount = view.Setups[i].Count });
        }

        return new Configuration
        {
            type = type,
            effect = effect,
            explosion = burst,
            targetWidget = target ?? throw new InvalidOperationException("The header has no " + type + " tab for the gains to fly to."),
        };
    }
}
