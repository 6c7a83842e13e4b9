using Cafe.Engine.UI.Sprites;

namespace Cafe.Domains.Zones.Transfers.Secondary;

/// <summary>The icon of an item as the menus show it; none where the game has no icons loaded.</summary>
public interface IStorageItemIconService
{
    Sprite? GetItemIcon(string itemId);
}
