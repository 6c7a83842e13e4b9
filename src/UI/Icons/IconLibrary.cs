using Cafe.Engine.Logging;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Common;

namespace Cafe.UI.Icons;

/// <summary>
/// The icon set painted into the sprite atlas: each icon is drawn the first time it is asked for and kept, and is
/// also registered by its name so that anything drawing by sprite name gets the same picture. A name the set
/// does not draw is answered with the neutral unknown icon, and told in the log once.
/// </summary>
public sealed class IconLibrary : IIconSprites
{
    private readonly SpriteRegistry _sprites;
    private readonly ILog _log;
    private readonly Dictionary<string, Sprite?> _painted = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);

    public IconLibrary(SpriteRegistry sprites, ILog log)
    {
        _sprites = sprites ?? throw new ArgumentNullException(nameof(sprites));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>How many icons have been painted so far.</summary>
    public int PaintedCount { get; private set; }

    public Sprite Unknown => Find(IconCatalog.UnknownIcon)!;

    public Sprite? Find(string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        if (_painted.TryGetValue(name, out var known))
        {
            return known;
        }

        var art = IconCatalog.Find(name);
        var sprite = art is null ? null : Paint(name, art);
        _painted.Add(name, sprite);
        return sprite;
    }

    public Sprite GetOrUnknown(string name)
    {
        if (Find(name) is { } sprite)
        {
            return sprite;
        }

        if (_reportedMissing.Add(name ?? string.Empty))
        {
            _log.Error(UILog.Tag, "Unable to find icon with name " + name + ". Using " + IconCatalog.UnknownIcon + " as placeholder.");
        }

        return Unknown;
    }

    private Sprite Paint(string name, IconArt art)
    {
        var atlas = _sprites.Atlas;
        var (page, x, y) = atlas.Allocate();
        IconRasterizer.Paint(art, page.Pixels, page.Width, x, y, atlas.CellSize);
        page.MarkChanged();
        var sprite = new Sprite(name, page, x, y, atlas.CellSize, atlas.CellSize);
        if (!_sprites.IsRegistered(name))
        {
            _sprites.Register(sprite);
        }

        PaintedCount++;
        return sprite;
    }
}
