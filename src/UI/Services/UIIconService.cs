using System.Text.RegularExpressions;
using Cafe.Engine.Logging;
using Cafe.Engine.UI.Sprites;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.Common;
using Cafe.UI.Icons;

namespace Cafe.UI.Services;

/// <summary>
/// Icons of game elements: the icon name comes from the element's static data by its type, and the picture from
/// the icon set. Items are found by their own id, by the id a counter display gives them (the item id followed by
/// two numbers) or by a product category, which shows what the kitchen makes for it now.
/// </summary>
public sealed partial class UIIconService : IUIIconService
{
    public const string ZoneType = "Zone";
    public const string ResearchType = "Research";
    public const string ImprovementType = "Improvement";
    public const string RawMaterialType = "RawMaterial";
    public const string ProductType = "Product";
    public const string InfluencerType = "Influencer";
    private const string IconsTag = "#ICONS#";

    private readonly IUIIconSources _sources;
    private readonly IIconSprites _icons;
    private readonly ILog _log;
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);

    public UIIconService(IUIIconSources sources, IIconSprites icons, ILog log)
    {
        _sources = sources ?? throw new ArgumentNullException(nameof(sources));
        _icons = icons ?? throw new ArgumentNullException(nameof(icons));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public Sprite? GetIcon(string type, string id)
    {
        ArgumentNullException.ThrowIfNull(type);
        id ??= string.Empty;
        var name = type switch
        {
            ZoneType => _sources.ZoneIcon(id),
            ResearchType => _sources.InvestigationIcon(id),
            ImprovementType => _sources.ImprovementIcon(id),
            RawMaterialType => _sources.ItemIcon(id),
            ProductType => _sources.CurrentItemForCategory(id) is { } item ? _sources.ItemIcon(item) : null,
            InfluencerType => _sources.InfluencerSmallIcon(id),
            _ => null,
        };
        if (name is null && type is ZoneType or ResearchType or ImprovementType)
        {
            _log.Error(UILog.Tag, "Couldn't find the " + type + ": " + id + ". Returning null icon");
            return null;
        }

        if (string.IsNullOrEmpty(name))
        {
            _log.Error(UILog.Tag, IconsTag + " Couldn't find the icon name for " + type + " " + id + ".");
            return null;
        }

        _log.Info(UILog.Tag, IconsTag + " Get icon for " + id + " of type " + type + ": " + name);
        if (_icons.Find(name) is { } sprite)
        {
            return sprite;
        }

        // Told once per name: a screen full of the same missing icon would fill the log otherwise.
        if (_reportedMissing.Add(name))
        {
            _log.Error(UILog.Tag, IconsTag + " could not find sprite with name = " + name);
        }

        return _icons.Unknown;
    }

    public Sprite? GetItemIcon(string itemTypeId)
    {
        if (string.IsNullOrEmpty(itemTypeId) || ItemIdOf(itemTypeId) is not { } itemId)
        {
            return null;
        }

        return _sources.ItemIcon(itemId) is { Length: > 0 } name ? _icons.GetOrUnknown(name) : null;
    }

    /// <summary>The item an id stands for: itself, the item of a counter display's id, or what the kitchen makes for a category.</summary>
    public string? ItemIdOf(string itemTypeId)
    {
        ArgumentNullException.ThrowIfNull(itemTypeId);
        if (_sources.IsItem(itemTypeId))
        {
            return itemTypeId;
        }

        var counterItem = CounterItemPattern().Match(itemTypeId);
        if (counterItem.Success)
        {
            return counterItem.Groups["item_id"].Value;
        }

        return _sources.IsConverterCategory(itemTypeId) ? _sources.CurrentItemForCategory(itemTypeId) : null;
    }

    [GeneratedRegex(@"(?<item_id>\w+_\d{2})_\d+_\d+", RegexOptions.CultureInvariant)]
    private static partial Regex CounterItemPattern();
}
