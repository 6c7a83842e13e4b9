using System.Numerics;
using Cafe.Core.Pools;
using Cafe.Domains.Economy.TipJars.Common;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.Economy.TipJars.Views;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;
using Cafe.Engine.Templates;
using Cafe.Engine.Tweens;
using Cafe.Game.Ports.Economy;

namespace Cafe.Domains.Economy.TipJars.Services;

/// <summary>
/// The tip coins: a pool of five made in advance under a container kept across scene loads. A coin is only a
/// visual; the tip itself reaches the jar through the client's order.
/// </summary>
internal sealed class TipJarEffectsService(
    SceneWorld world,
    TweenManager tweens,
    TemplateInstantiator templates,
    ITipJarSystem jars,
    ILog log,
    SceneManager? scenes = null) : ITipJarEffectsGameService, ITipJarEffects
{
    public const string TEMPLATE_PATH = "templates/tipjars/TipJarEffect.json";
    public const string CONTAINER_NAME = "TipJarEffectsContainer";
    private const int PooledInAdvance = 5;

    private SceneObject? container;
    private ObjectPool? pool;
    private Action<SceneObject>? freeCoin;

    public void Initialize()
    {
        if (world.SceneCount == 0)
        {
            log.Error("#TIP JAR#", "no scene is loaded to hold the tip coins");
            return;
        }

        container = world.GetScene(0).CreateObject(CONTAINER_NAME);
        scenes?.DontDestroyOnLoad(container);
        pool = container.AddComponent<ObjectPool>();
        pool.template = new ContentSceneObjectTemplate(templates, TEMPLATE_PATH);
        pool.initialElements = PooledInAdvance;
        pool.Initialize();
    }

    public void Dispose()
    {
        pool?.Dispose();
        container?.Destroy();
        pool = null;
        container = null;
    }

    public void ShowTipEffect(Vector3 worldPosition, Action? onFinished)
    {
        if (pool is null)
        {
            onFinished?.Invoke();
            return;
        }

        var element = pool.Provide();
        var effect = element.GetComponent<TipJarEffect>();
        if (effect is null)
        {
            log.Error("#TIP JAR#", TEMPLATE_PATH + " has no TipJarEffect");
            pool.Free(element);
            onFinished?.Invoke();
            return;
        }

        var transform = effect.Transform;
        transform.LocalScale = Vector3.One;
        transform.Position = worldPosition;
        var jar = jars.GetTipJar(TipJarIds.ROOM_TIP_ID)?.View;
        var target = jar?.Transform.Position ?? worldPosition;
        var duration = effect.speed > 0 ? Vector3.Distance(worldPosition, target) / effect.speed : 0f;
        freeCoin ??= FreeCoin;
        effect.Flight ??= new TipCoinFlight(tweens, effect, freeCoin);
        effect.Flight.Fly(worldPosition, target, effect.jumpPower, duration, jar, onFinished);
    }

    // Read at each landing: a coin that lands after the service let its pool go is not freed into it.
    private void FreeCoin(SceneObject element) => pool?.Free(element);

    /// <summary>One jump: along the straight line, raised by a parabola that peaks at the jump's height halfway.</summary>
    public static Vector3 Hop(Vector3 from, Vector3 to, float height, float t) =>
        Vector3.Lerp(from, to, t) + (Vector3.UnitY * (4f * height * t * (1f - t)));
}
