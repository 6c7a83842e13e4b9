using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Icons;
using Cafe.UI.Views;

namespace Cafe.UI.Hud;

/// <summary>
/// The layer the gains fly on, over the header: for coins and for gems, the node their icons fly in, the drawn icon,
/// the spawn offsets around the start point, the amounts that decide how many fly, and a burst.
/// </summary>
public sealed class ResourceEffectViews
{
    public const int SortingOrder = CafeHeader.DEFAULT_ORDER_IN_LAYER + 20;
    public const string CoinIcon = "coin";
    public const string GemIcon = "gem";
    public const float IconSize = 38f;

    // How many icons fly for a gain above each amount: a handful for a small tip, a shower for a big prize.
    private static readonly (double Amount, int Count)[] MoneySetups = [(0, 3), (50, 5), (500, 7), (5000, 10)];
    private static readonly (double Amount, int Count)[] GemSetups = [(0, 3), (10, 5), (50, 7), (200, 10)];
    private const int SpawnOffsets = 10;
    private const float SpawnRadius = 56f;

    private readonly UIBuilder _ui;
    private readonly IIconSprites _icons;

    public ResourceEffectViews(UIBuilder ui, IIconSprites icons)
    {
        _ui = ui ?? throw new ArgumentNullException(nameof(ui));
        _icons = icons ?? throw new ArgumentNullException(nameof(icons));
    }

    public ResourceEffectsLayer Build(SceneObject parent)
    {
        var layer = UIBuilder.Node(parent, "ResourceEffects");
        layer.Stretch();
        var (_, group) = UIBuilder.Surface(layer.SceneObject, SortingOrder);
        // The icons fly over the screens without taking their taps.
        group.BlocksRaycasts = false;
        group.Interactable = false;
        return new ResourceEffectsLayer(
            layer,
            Effect(layer, "MoneyEffect", CoinIcon, MoneySetups),
            Effect(layer, "GemsEffect", GemIcon, GemSetups),
            Burst(layer, "MoneyBurst", CoinIcon),
            Burst(layer, "GemsBurst", GemIcon));
    }

    private ResourceEffectView Effect(RectTransform layer, string name, string icon, (double Amount, int Count)[] setups)
    {
        var node = UIBuilder.Node(layer.SceneObject, name);
        node.Stretch();
        var offsets = UIBuilder.Node(node.SceneObject, "Offsets");
        offsets.Stretch();
        var points = new List<RectTransform>(SpawnOffsets);
        for (var i = 0; i < SpawnOffsets; i++)
        {
            // A loose ring, every other point nearer the centre, so the burst does not look drawn with a compass.
            var angle = MathF.Tau * i / SpawnOffsets;
            var radius = i % 2 == 0 ? SpawnRadius : SpawnRadius * 0.6f;
            var offset = UIBuilder.Node(offsets.SceneObject, "Offset" + i);
            offset.AnchoredPosition = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
            points.Add(offset);
        }

        return new ResourceEffectView(node, p => Element(p, icon), points, setups);
    }

    /// <summary>One flying icon, with the group that fades it as it lands.</summary>
    private SceneObject Element(SceneObject parent, string icon)
    {
        var node = UIBuilder.Place(parent, icon + "Element", new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(IconSize));
        var group = node.SceneObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        var image = node.SceneObject.AddComponent<Image>();
        image.Sprite = _icons.GetOrUnknown(icon);
        image.RaycastTarget = false;
        return node.SceneObject;
    }

    private SceneObject Burst(RectTransform layer, string name, string icon)
    {
        var node = UIBuilder.Place(layer.SceneObject, name, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(120f));
        var group = node.SceneObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        var glow = _ui.Dot(node.SceneObject, "Glow", new Engine.Rendering.Color(1f, 0.95f, 0.7f, 0.45f), 90f);
        glow.RectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(90f));
        const int Sparks = 6;
        for (var i = 0; i < Sparks; i++)
        {
            var angle = MathF.Tau * i / Sparks;
            var spark = UIBuilder.Place(node.SceneObject, "Spark" + i, new Vector2(0.5f), new Vector2(0.5f), new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 44f, new Vector2(22f));
            var image = spark.SceneObject.AddComponent<Image>();
            image.Sprite = _icons.GetOrUnknown(icon);
            image.RaycastTarget = false;
        }

        node.SceneObject.AddComponent(new ResourceBurstWidget(_ui.Services.Tweens) { Group = group });
        node.SceneObject.SetActive(false);
        return node.SceneObject;
    }
}
