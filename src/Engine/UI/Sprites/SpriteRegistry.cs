using System.Numerics;

namespace Cafe.Engine.UI.Sprites;

/// <summary>
/// Sprites by name. A name nobody registered gets a generated placeholder icon, painted into the atlas the first
/// time it is asked for, so that every icon the game data names shows something deliberate. The panel, button
/// and circle shapes the toolkit draws with are painted at construction.
/// </summary>
public sealed class SpriteRegistry
{
    public const string White = "ui_white";
    public const string RoundedPanel = "ui_rounded";
    public const string Circle = "ui_circle";

    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    private readonly SpriteAtlas _atlas;

    public SpriteRegistry(SpriteAtlas atlas)
    {
        _atlas = atlas ?? throw new ArgumentNullException(nameof(atlas));
        AddShape(White, p => IconPainter.RoundedBox(p, Vector2.One * 2f, 0f), default);
        var corner = atlas.CellSize * 0.3f;
        AddShape(RoundedPanel, p => IconPainter.RoundedBox(p, Vector2.One * 0.97f, 0.5f), new SpriteBorder(corner, corner, corner, corner));
        AddShape(Circle, p => IconPainter.Circle(p, 0.97f), default);
    }

    public SpriteAtlas Atlas => _atlas;

    /// <summary>How many names were answered with a generated icon; the rest were registered.</summary>
    public int PlaceholderCount { get; private set; }

    public void Register(Sprite sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        if (!_sprites.TryAdd(sprite.Name, sprite))
        {
            throw new InvalidOperationException($"A sprite named '{sprite.Name}' is already registered.");
        }
    }

    public bool IsRegistered(string name) => _sprites.ContainsKey(name);

    public Sprite Get(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (_sprites.TryGetValue(name, out var sprite))
        {
            return sprite;
        }

        sprite = Paint(name, name);
        PlaceholderCount++;
        return sprite;
    }

    /// <summary>
    /// Paints and registers a drawn icon under <paramref name="name"/>, drawn as <paramref name="drawnAs"/> would be,
    /// unless a sprite of that name is there already; an icon meant to be there, not counted as a placeholder.
    /// </summary>
    public Sprite RegisterPainted(string name, string drawnAs)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentException.ThrowIfNullOrEmpty(drawnAs);
        return _sprites.TryGetValue(name, out var sprite) ? sprite : Paint(name, drawnAs);
    }

    private Sprite Paint(string name, string drawnAs)
    {
        var (page, x, y) = _atlas.Allocate();
        IconPainter.PaintIcon(page.Pixels, page.Width, x, y, _atlas.CellSize, PlaceholderIcon.For(drawnAs));
        page.MarkChanged();
        var sprite = new Sprite(name, page, x, y, _atlas.CellSize, _atlas.CellSize);
        _sprites.Add(name, sprite);
        return sprite;
    }

    private void AddShape(string name, Func<Vector2, float> distance, SpriteBorder border)
    {
        var (page, x, y) = _atlas.Allocate();
        IconPainter.PaintShape(page.Pixels, page.Width, x, y, _atlas.CellSize, distance);
        page.MarkChanged();
        _sprites.Add(name, new Sprite(name, page, x, y, _atlas.CellSize, _atlas.CellSize, border));
    }
}
