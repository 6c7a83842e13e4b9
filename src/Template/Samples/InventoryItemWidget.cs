/*
 * Follows one item widget through a click or a drag between slots. OnBeginDrag lifts the widget
 * onto the drag layer and remembers its slot in _from, OnDrag moves it, and OnEndDrag settles the
 * drop and clears _from. Slot and widget point at each other, so a move goes through
 * InventorySlotWidget.SetItem, which calls PutBack here. The item system decides first; the
 * widgets change places only after it has returned ItemsNone.
 */
using System.Globalization;
using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Events;
using Cafe.Engine.UI.Graphics;
using Cafe.Rules.Codes;

namespace Cafe.Template.Samples;

/// <summary>
/// An item shown in a slot: a click shows its info, a drag carries it over the drag layer, and the drop moves or
/// swaps it through the item system, removes it on the removal slot, or puts it back.
/// </summary>
public sealed class InventoryItemWidget : Component, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>
    /// Where the pointer held the icon when the drag began, in the icon's own coordinates.
    /// </summary>
    private Vector2 _grab;
    /// <summary>
    /// The slot the drag started from; null when no drag is under way, which makes OnEndDrag stop
    /// early.
    /// </summary>
    private InventorySlotWidget? _from;

    public Items.Item? item { get; private set; }

    public InventorySlotWidget? slot { get; private set; }

    public Image Icon { get; private set; } = null!;

    public Label Quantity { get; private set; } = null!;

    public InventoryWidget? Owner { get; private set; }

    public ILog? Log { get; set; }

    public Label? NameLabel { get; private set; }

    public void Setup(InventoryWidget owner, Image icon, Label quantity, Label name)
    {
        NameLabel = name;
        Owner = owner;
        Icon = icon;
        Quantity = quantity;
    }

    public void SetItem(Items.Item shown)
    {
        item = shown;
        if (NameLabel is not null)
        {
            NameLabel.Text = shown.TemplateId;
        }

        Refresh();
    }

    public void Refresh() => Quantity.Text = (item?.Quantity ?? 0).ToString(CultureInfo.InvariantCulture);

    public void PutBack(InventorySlotWidget target)
    {
        slot = target;
        // The widget takes on the inventory widget of its new slot, so later clicks, drags and
        // removals use that one's info panel, layer and inventory.
        Owner = target.inventoryWidget;
        var rect = SceneObject.GetComponent<RectTransform>()!;
        Transform.SetParent(target.Transform, keepWorld: false);
        rect.Stretch(4f, 4f, 4f, 4f);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (item is not null)
        {
            Owner?.Info?.Show(item);
        }
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Owner?.DragLayer is not { } layer || slot is null)
        {
            return;
        }

        _from = slot;
        var rect = SceneObject.GetComponent<RectTransform>()!;
        // Measured before the parent and size change, while the icon still lies where the pointer
        // took hold of it.
        _grab = rect.WorldToLocal(eventData.Position);
        Transform.SetParent(layer.Transform, keepWorld: false);
        rect.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(64f, 64f));
        // The icon is under the pointer while dragged; left hittable, it would itself be found at
        // the drop and hide the slot below.
        Icon.RaycastTarget = false;
        Follow(eventData);
    }

    public void OnDrag(PointerEventData eventData) => Follow(eventData);

    public void OnEndDrag(PointerEventData eventData)
    {
        Icon.RaycastTarget = true;
        if (_from is null)
        {
            return;
        }

        var target = eventData.CurrentRaycast?.Graphic.SceneObject;
        var slotTarget = target?.GetComponentInParent<InventorySlotWidget>();
        if (slotTarget is not null && item is not null && slotTarget.CanStoreItem(item))
        {
            TrySwap(slotTarget);
        }
        else if (target?.GetComponentInParent<RemoveItemSlotWidget>() is not null && item is not null)
        {
            Owner?.RemoveItem(_from, this);
        }
        else
        {
            // No fitting slot or removal target was hit, or the item may not go there, so the
            // widget returns to its start.
            _from.SetItem(this);
        }

        _from = null;
    }

    private void TrySwap(InventorySlotWidget target)
    {
        var from = _from!;
        // A drag does not empty its slot, so a drop on the starting slot finds this same item
        // there and needs no call to the item system.
        if (target.item is { } held && held.item == item)
        {
            from.SetItem(this);
            return;
        }

        var code = Owner!.Items.MoveOrSwap(from.inventoryWidget!.Inventory!.Id, from.slotId, target.inventoryWidget!.Inventory!.Id, target.slotId);
        if (code != ErrorCodes.ItemsNone)
        {
            Log?.Info("#Inventory#", "errorCode: " + code);
            from.SetItem(this);
            return;
        }

        // Read before target.SetItem overwrites it. It is null for an empty target, and
        // from.SetItem(null) then just clears the starting slot.
        var other = target.item;
        target.SetItem(this);
        from.SetItem(other);
        from.inventoryWidget.Refresh();
        target.inventoryWidget.Refresh();
    }

    private void Follow(PointerEventData eventData)
    {
        if (Owner?.DragLayer is { } layer)
        {
            // With the pointer at (200, 100) on the layer and a grab of (10, -5), the icon goes to
            // (190, 105) and keeps its place under the pointer.
            SceneObject.GetComponent<RectTransform>()!.AnchoredPosition = layer.WorldToLocal(eventData.Position) - _grab;
        }
    }
}
