/*
 * Answers null for every item, so callers find no icon to draw.
 */
using Cafe.Domains.Zones.Transfers.Secondary;
using Cafe.Engine.UI.Sprites;

namespace Cafe.Domains.Zones.Transfers;

internal sealed class NullStorageItemIconService : IStorageItemIconService
{
    public Sprite? GetItemIcon(string itemId) => null;
}
