using Cafe.Domains.Zones.Transfers.Secondary;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Services;

namespace Cafe.Game.Composition.UI;

/// <summary>The stock panels over the zones show the same item icons as the screens.</summary>
public sealed class StorageItemIconService : IStorageItemIconService
{
    private readonly UIIconService _icons;

    public StorageItemIconService(UIIconService icons) => _icons = icons ?? throw new ArgumentNullException(nameof(icons));

    public Sprite? GetItemIcon(string itemId) => _icons.GetItemIcon(itemId);
}
