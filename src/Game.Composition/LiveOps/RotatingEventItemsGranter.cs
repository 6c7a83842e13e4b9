using Cafe.Domains.Clients.Staff.Items;
using Cafe.Domains.Clients.Staff.Items.Primary;
using Cafe.Domains.LiveOps.RotatingEvents.Secondary;
using Cafe.Domains.Zones.Decorations;

namespace Cafe.Game.Composition.LiveOps;

/// <summary>A claimed event reward into the player's hands: a decoration into the owned decorations, skins into the item inventory.</summary>
public sealed class RotatingEventItemsGranter(IDecorationSystem decorations, IItemInventorySystem inventory) : IRotatingEventItemsGranter
{
    public void AddDecoration(string decorationId) => decorations.AddDecoration(decorationId);

    public void AddSkins(string skinId, int amount) => inventory.AddItem(new InventoryItemModel(skinId, InventoryItemTypes.Skin), amount);
}
