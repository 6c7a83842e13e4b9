using Cafe.Engine.Composition;
using System.Globalization;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Sprites;
using Cafe.Game.Ports.UIModels;

namespace Cafe.Domains.Clients.Bubble;

/// <summary>
/// The bubble over a client's head: one pending product at a time, with "x2", "x3" when several pending lines
/// share it, cycling through them and then hiding for a while before it starts again. The icon comes from the icon
/// service; the world draws flat colours, so the disc takes the colour of the icon's plate, or a colour of the product's
/// own when it has no icon. The amount is a row of pips; the text is kept for whoever reads the bubble.
/// </summary>
internal sealed class ClientOrderBubbleView : Component, IClientOrderBubbleView
{
    public const float FadeSeconds = 0.2f;
    public const int MaxPips = 3;

    private readonly Dictionary<string, int> _products = new(StringComparer.Ordinal);
    private readonly List<string> _ordered = [];
    private MeshRenderer? _icon;
    private SceneObject? _body;
    private readonly List<SceneObject> _pips = [];
    private readonly Dictionary<Sprite, Color> _iconColors = [];
    private Material? _iconMaterial;
    private float _showNextCooldown;
    private float _cycleCooldown;
    private int _shownIndex;
    private float _fade = -1f;
    private string? _pendingId;
    private Transform? _mainCamera;

    public float showNextItemInterval { get; set; } = 2f;

    public float cycleReshowInterval { get; set; } = 5f;

    public string bodyName { get; set; } = "Body";

    public string iconName { get; set; } = "Icon";

    public string pipsName { get; set; } = "Pips";

    /// <summary>Injected (by the client that wears the bubble); without it every product shows its own colour.</summary>
    [Inject(Optional = true)]
    public IUIIconService? iconService { get; set; }

    public bool IsEnabled { get; private set; }

    public bool IsVisible { get; private set; }

    public bool ShowNextItem { get; private set; }

    public string? ShownId { get; private set; }

    public string AmountText { get; private set; } = string.Empty;

    /// <summary>The icon of the product shown, none when the icon service has none for it.</summary>
    public Sprite? ShownIcon { get; private set; }

    /// <summary>The colour the disc shows for the product shown.</summary>
    public Color IconColor => _iconMaterial?.Color.WithAlpha(1f) ?? default;

    public IReadOnlyList<string> Products => _ordered;

    public void Initialize()
    {
        FindParts();
        IsEnabled = true;
        _products.Clear();
        _ordered.Clear();
        AmountText = string.Empty;
        ShownId = null;
        ShownIcon = null;
        _shownIndex = 0;
        IsVisible = false;
        ApplyVisible();
    }

    public void Dispose() => _products.Clear();

    public void RefreshOrder(IReadOnlyDictionary<string, int> products)
    {
        ArgumentNullException.ThrowIfNull(products);
        _products.Clear();
        _ordered.Clear();
        if (products is Dictionary<string, int> dictionary)
        {
            // Its own enumerator is a struct; the interface's was an object at every refresh of every order.
            foreach (var pair in dictionary)
            {
                Take(pair);
            }
        }
        else
        {
            foreach (var pair in products)
            {
                Take(pair);
            }
        }

        if (_ordered.Count == 0)
        {
            if (IsVisible)
            {
                Hide();
            }

            return;
        }

        if (!IsVisible)
        {
            Show();
            return;
        }

        if (ShownId != null && _products.ContainsKey(ShownId))
        {
            _shownIndex = _ordered.IndexOf(ShownId) + 1;
            AmountText = AmountFor(ShownId);
            ApplyAmount();
        }
        else
        {
            // The shown product is gone: the one that took its place in the list comes next, at once.
            _shownIndex = Math.Max(0, _shownIndex - 1);
            ShowNext();
        }
    }

    public void Tick(float deltaTime)
    {
        TickFade(deltaTime);
        if (_ordered.Count == 0)
        {
            if (IsVisible)
            {
                Hide();
            }

            return;
        }

        if (IsVisible)
        {
            if (ShowNextItem)
            {
                ShowNextItem = false;
                ShowNext();
            }
            else
            {
                _showNextCooldown += deltaTime;
                if (_showNextCooldown >= showNextItemInterval)
                {
                    _showNextCooldown = 0f;
                    ShowNextItem = true;
                }
            }

            FaceTheCamera();
            return;
        }

        _cycleCooldown += deltaTime;
        if (_cycleCooldown >= cycleReshowInterval)
        {
            Show();
            _cycleCooldown = 0f;
        }
    }

    public void Show()
    {
        if (!IsEnabled)
        {
            return;
        }

        IsVisible = true;
        ShowNextItem = true;
        ApplyVisible();
    }

    /// <summary>Hidden at the end of a cycle or part-way through one (indicators off), the bubble starts again
    /// from the first product when it shows next.</summary>
    public void Hide()
    {
        IsVisible = false;
        _shownIndex = 0;
        _showNextCooldown = 0f;
        ApplyVisible();
    }

    public void Enable()
    {
        IsEnabled = true;
        if (!IsVisible)
        {
            Show();
        }
    }

    public void Disable()
    {
        IsEnabled = false;
        if (IsVisible)
        {
            Hide();
        }
    }

    private void Take(KeyValuePair<string, int> pair)
    {
        _products[pair.Key] = pair.Value;
        _ordered.Add(pair.Key);
    }

    /// <summary>"x{0}" for two lines or more of the product; nothing for one, or for a product no longer pending.</summary>
    public string AmountFor(string visualId) =>
        _products.TryGetValue(visualId, out var count) && count >= 2 ? string.Create(CultureInfo.InvariantCulture, $"x{count}") : string.Empty;

    /// <summary>A stable colour per product id, the same in every run, so a product is recognised at a glance.</summary>
    public static Color ColorOf(string visualId)
    {
        var hash = 2166136261u;
        foreach (var c in visualId)
        {
            hash = (hash ^ c) * 16777619u;
        }

        var hue = (hash % 360u) / 60f;
        var x = 1f - Math.Abs((hue % 2f) - 1f);
        var (r, g, b) = hue switch
        {
            < 1f => (1f, x, 0f),
            < 2f => (x, 1f, 0f),
            < 3f => (0f, 1f, x),
            < 4f => (0f, x, 1f),
            < 5f => (x, 0f, 1f),
            _ => (1f, 0f, x),
        };
        return new Color(0.25f + (0.65f * r), 0.25f + (0.65f * g), 0.25f + (0.65f * b), 1f);
    }

    /// <summary>The bubble reads the same from wherever its client faces: it turns with the main camera.</summary>
    private void FaceTheCamera()
    {
        _mainCamera ??= RenderWorld.For(SceneObject.World).MainCamera?.Transform;
        if (_mainCamera != null)
        {
            Transform.Rotation = _mainCamera.Rotation;
        }
    }

    private void ShowNext()
    {
        if (_shownIndex < _ordered.Count)
        {
            ShownId = _ordered[_shownIndex];
            _shownIndex++;
            _pendingId = ShownId;
            _fade = 0f;
            return;
        }

        // The end of a cycle.
        Hide();
    }

    private void TickFade(float deltaTime)
    {
        if (_fade < 0f)
        {
            return;
        }

        _fade += deltaTime;
        if (_pendingId != null && _fade >= FadeSeconds)
        {
            SetIcon(_pendingId);
            AmountText = AmountFor(_pendingId);
            ApplyAmount();
            _pendingId = null;
        }

        var alpha = _fade < FadeSeconds ? 1f - (_fade / FadeSeconds) : Math.Min(1f, (_fade - FadeSeconds) / FadeSeconds);
        if (_iconMaterial != null)
        {
            _iconMaterial.Color = _iconMaterial.Color with { A = alpha };
        }

        if (_fade >= 2f * FadeSeconds)
        {
            _fade = -1f;
        }
    }

    private void SetIcon(string visualId)
    {
        ShownIcon = iconService?.GetItemIcon(visualId);
        var color = ShownIcon is { } icon ? PlateColor(icon) : ColorOf(visualId);
        if (_iconMaterial != null)
        {
            _iconMaterial.Color = color with { A = _iconMaterial.Color.A };
        }
    }

    /// <summary>An icon's colour as the world can show it, worked out once per icon: its opaque pixels' mean.</summary>
    private Color PlateColor(Sprite icon)
    {
        if (!_iconColors.TryGetValue(icon, out var color))
        {
            color = MeanColor(icon);
            _iconColors[icon] = color;
        }

        return color;
    }

    /// <summary>The mean of a sprite's pixels weighted by their opacity; a fully clear sprite gives white.</summary>
    public static Color MeanColor(Sprite icon)
    {
        ArgumentNullException.ThrowIfNull(icon);
        var pixels = icon.Texture.Pixels;
        var stride = icon.Texture.Width;
        double r = 0, g = 0, b = 0, weight = 0;
        for (var y = icon.Y; y < icon.Y + icon.Height; y++)
        {
            for (var x = icon.X; x < icon.X + icon.Width; x++)
            {
                var i = ((y * stride) + x) * 4;
                var a = pixels[i + 3] / 255d;
                r += pixels[i] * a;
                g += pixels[i + 1] * a;
                b += pixels[i + 2] * a;
                weight += a;
            }
        }

        if (weight <= 0d)
        {
            return Color.White;
        }

        return new Color((float)(r / weight / 255d), (float)(g / weight / 255d), (float)(b / weight / 255d), 1f);
    }

    private void ApplyAmount()
    {
        var count = ShownId != null && _products.TryGetValue(ShownId, out var c) && c >= 2 ? Math.Min(c, MaxPips) : 0;
        for (var i = 0; i < _pips.Count; i++)
        {
            _pips[i].SetActive(i < count);
        }
    }

    private void ApplyVisible()
    {
        _body?.SetActive(IsVisible);
    }

    private void FindParts()
    {
        _pips.Clear();
        FindParts(SceneObject);
        if (_icon != null && _iconMaterial == null)
        {
            // A material of this bubble's own: the template's is shared by every bubble, and each fades and
            // changes its icon on its own clock. Made once, so showing a product allocates nothing.
            _iconMaterial = new Material("Bubble icon", _icon.SharedMaterial?.Color ?? Color.White, unlit: true);
            _icon.SharedMaterial = _iconMaterial;
        }
    }

    private void FindParts(SceneObject parent)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.Name == bodyName)
            {
                _body = child;
            }
            else if (child.Name == iconName)
            {
                _icon = child.GetComponent<MeshRenderer>();
            }
            else if (child.Name == pipsName)
            {
                for (var p = 0; p < child.ChildCount; p++)
                {
                    _pips.Add(child.GetChild(p));
                }

                continue;
            }

            FindParts(child);
        }
    }
}
