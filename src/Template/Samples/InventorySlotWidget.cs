using Cafe.Engine.Scene;

namespace Cafe.Template.Samples;

/// <summary>One slot of an inventory widget; it holds the item widget of the item in that slot, if any.</summary>
public sealed class InventorySlotWidget : Component
{
    public InventoryWidget? inventoryWidget { get; private set; }

    public int slotId { get; private set; } = -1;

    public InventoryItemWidget? item { get; private set; }

    public void SetSlotData(InventoryWidget widget, int slot)
    {
        inventoryWidget = widget;
        slotId = slot;
    }

    public void SetItem(InventoryItemWidget? widget)
    {
        item = widget;
        widget?.PutBack(this);
    }

    public bool CanStoreItem(Items.Item candidate) =>
        inventoryWidget?.Inventory is { } inventory && inventory.IsValidSlot(slotId, candidate);
}
