using Cafe.Domains.Zones.Transfers.Secondary;
using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Services;

/// <summary>The stock panels over the zones show the same item icons as the screens.</summary>
public sealed class StorageItemIcons : IStorageItemIconService
{
    private readonly UIIconService _icons;

    public StorageItemIcons(UIIconService icons) => _icons = icons ?? throw new ArgumentNullException(nameof(icons));

    public Sprite? GetItemIcon(string itemId) => _icons.GetItemIcon(itemId);
}
