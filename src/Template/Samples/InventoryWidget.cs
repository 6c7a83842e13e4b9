/*
 * Keeps a grid of slot widgets in step with an inventory. SetInventory chooses the inventory and
 * Refresh does the work: it trims or adds slots until their number equals the size, then gives
 * each slot a widget for its item or clears it. Refresh can be called again at any time after a
 * change, as it reuses the widgets that are there. InventoryItemWidget calls back into RemoveItem
 * when an item is dropped on the removal area.
 */
using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Layout;
using Cafe.Engine.UI.Text;
using Cafe.Template.Inventories;
using Cafe.Template.Items;

namespace Cafe.Template.Samples;

/// <summary>An inventory's slots as a grid: one slot widget per usable slot, each with the widget of its item.</summary>
public sealed class InventoryWidget
{
    private readonly SampleWidgets _widgets;
    /// <summary>
    /// The index in this list equals the slot's slotId, as slots are added and removed only at the
    /// end.
    /// </summary>
    private readonly List<InventorySlotWidget> _slots = new();
    private readonly RectTransform _grid;

    public InventoryWidget(RectTransform parent, string title, SampleWidgets widgets, ItemSystem items, RectTransform dragLayer, ItemInfoWidget info, ILog log, Vector2 position, int columns)
    {
        _widgets = widgets;
        Items = items;
        DragLayer = dragLayer;
        Info = info;
        Log = log;
        var caption = SampleWidgets.Text(parent, title + "Title", title, 18f, SampleWidgets.Ink);
        caption.Style = FontStyle.Bold;
        caption.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), position + new Vector2(0f, 28f), new Vector2(-32f, 24f));
        _grid = SampleWidgets.Area(parent, title, new Vector2(0f, 1f), Vector2.One, Vector2.Zero, Vector2.Zero);
        _grid.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), position, new Vector2(-32f, 170f));
        var layout = _grid.SceneObject.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(76f, 76f);
        layout.Spacing = new Vector2(8f, 8f);
        layout.Constraint = GridConstraint.FixedColumnCount;
        layout.ConstraintCount = columns;
    }

    public Inventory? Inventory { get; private set; }

    public ItemSystem Items { get; }

    public RectTransform DragLayer { get; }

    public ItemInfoWidget? Info { get; }

    public ILog Log { get; }

    public IReadOnlyList<InventorySlotWidget> Slots => _slots;

    /// <summary>
    /// Does not redraw; call Refresh afterwards.
    /// </summary>
    public void SetInventory(Inventory? inventory) => Inventory = inventory;

    /// <summary>Matches the slot widgets to the inventory's size and each slot's item widget to its item.</summary>
    public void Refresh()
    {
        // No inventory counts as size 0, so all slots are removed and the last loop, which needs
        // an inventory, does not run.
        var size = Inventory?.Size ?? 0;
        while (_slots.Count > size)
        {
            var last = _slots[^1];
            _slots.RemoveAt(_slots.Count - 1);
            // Destroyed on its own because a widget being dragged hangs under the drag layer and
            // would outlive its slot.
            last.item?.SceneObject.Destroy();
            last.SceneObject.Destroy();
        }

        while (_slots.Count < size)
        {
            var image = _widgets.Panel(_grid, "Slot " + _slots.Count, SampleWidgets.Slot);
            var slot = image.SceneObject.AddComponent<InventorySlotWidget>();
            // Runs before the Add, so the count is the new slot's index: the first slot gets 0.
            slot.SetSlotData(this, _slots.Count);
            _slots.Add(slot);
        }

        for (var i = 0; i < _slots.Count; i++)
        {
            var slot = _slots[i];
            if (Inventory!.GetItemBySlotPosition(i) is { } item)
            {
                // An existing widget is reused and given the new item, so a refresh makes widgets
                // only for slots that had none.
                var widget = slot.item ?? CreateItemWidget();
                widget.SetItem(item);
                // Also sets the parent again, which moves a freshly made widget from the grid into
                // its slot.
                slot.SetItem(widget);
            }
            else if (slot.item is { } stale)
            {
                stale.SceneObject.Destroy();
                slot.SetItem(null);
            }
        }
    }

    public void RemoveItem(InventorySlotWidget from, InventoryItemWidget widget)
    {
        // Removes the whole stack, not one piece.
        var code = Items.Remove(Inventory!.Id, from.slotId, widget.item!.Quantity);
        if (code != Cafe.Rules.Codes.ErrorCodes.ItemsNone)
        {
            Log.Info("#Inventory#", "errorCode: " + code);
            // The widget is still on the drag layer after the drop, so a refused removal has to
            // return it to its slot.
            from.SetItem(widget);
            return;
        }

        // The slot lets go of the widget before it is destroyed; otherwise a later Refresh would
        // reuse a dead one.
        from.SetItem(null);
        widget.SceneObject.Destroy();
    }

    private InventoryItemWidget CreateItemWidget()
    {
        var icon = _widgets.Panel(_grid, "Item", SampleWidgets.Accent);
        var widget = icon.SceneObject.AddComponent<InventoryItemWidget>();
        var quantity = SampleWidgets.Text(icon.RectTransform, "Quantity", "", 15f, Engine.Rendering.Color.White, TextAnchor.LowerRight);
        quantity.RectTransform.Stretch(4f, 2f, 6f, 2f);
        var name = SampleWidgets.Text(icon.RectTransform, "Name", "", 12f, Engine.Rendering.Color.White, TextAnchor.UpperLeft);
        name.RectTransform.Stretch(4f, 2f, 4f, 4f);
        name.WordWrap = true;
        // Has to precede SetItem, which writes the name and quantity into the labels handed over
        // here.
        widget.Setup(this, icon, quantity, name);
        widget.Log = Log;
        return widget;
    }
}
