using Cafe.Engine.UI.Sprites;

namespace Cafe.Domains.Zones.Transfers;

public sealed class NullStorageItemIconService : IStorageItemIconService
{
    public Sprite? GetItemIcon(string itemId) => null;
}
