/*
 * Lays out two inventory grids, a removal area and an info panel, and ties the grids to the
 * player's inventories. Build makes the widgets and has to come before Initialize, which looks up
 * each inventory and refreshes its grid. Both grids share one drag layer, item system and info
 * panel, so an item can be dragged from one to the other and a click in either shows in the same
 * place.
 */
using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Text;
using Cafe.Server.DynamicData;
using Cafe.Template.Inventories;
using Cafe.Template.Items;

namespace Cafe.Template.Samples;

/// <summary>The sample inventory screen: the player's base inventory and equipment, a removal slot and the item info.</summary>
public sealed class InventoryMenu
{
    public const string BaseTemplate = "PLAYERBASE";
    public const string EquipmentTemplate = "EQUIPMENT";

    private readonly ItemSystem _items;
    private readonly IWarehouse<Inventory> _inventories;
    private readonly IGameDynamicModel _dynamicData;
    private readonly SampleWidgets _widgets;
    private readonly ILog _log;

    public InventoryMenu(ItemSystem items, IWarehouse<Inventory> inventories, IGameDynamicModel dynamicData, SampleWidgets widgets, ILog log)
    {
        _items = items;
        _inventories = inventories;
        _dynamicData = dynamicData;
        _widgets = widgets;
        _log = log;
    }

    public InventoryWidget InventoryWidget { get; private set; } = null!;

    public InventoryWidget EquipmentWidget { get; private set; } = null!;

    public ItemInfoWidget Info { get; private set; } = null!;

    public void Build(RectTransform parent, RectTransform dragLayer)
    {
        var panel = _widgets.Panel(parent, "InventoryMenu", SampleWidgets.Paper).RectTransform;
        panel.Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-24f, 0f), new Vector2(600f, 670f));
        var title = SampleWidgets.Text(panel, "Title", "Inventory", 26f, SampleWidgets.Ink, TextAnchor.MiddleCenter);
        title.Style = FontStyle.Bold;
        title.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(-24f, 36f));

        // Created ahead of the two grids because both take it in their constructors.
        Info = new ItemInfoWidget(panel, _widgets);
        // Six cells of 76 with gaps of 8 take 496 of the 568 available. Three rows take 244 and
        // end 334 below the top, still above the equipment caption at 380 - 28 = 352.
        InventoryWidget = new InventoryWidget(panel, "Bag", _widgets, _items, dragLayer, Info, _log, new Vector2(0f, -90f), 6);
        EquipmentWidget = new InventoryWidget(panel, "Equipment", _widgets, _items, dragLayer, Info, _log, new Vector2(0f, -380f), 6);

        var bin = _widgets.Panel(panel, "Remove", SampleWidgets.Warn);
        bin.RectTransform.Place(new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(-16f, 80f), new Vector2(150f, 76f));
        // The drop looks for this component from the graphic it hit up through the parents, so a
        // drop on the label inside counts as well.
        bin.SceneObject.AddComponent<RemoveItemSlotWidget>();
        SampleWidgets.Text(bin.RectTransform, "Label", "Drop here to remove", 14f, Engine.Rendering.Color.White, TextAnchor.MiddleCenter).RectTransform.Stretch(6f, 0f, 6f, 0f);
    }

    /// <summary>Shows the player's inventories of the base and equipment templates, found by their dynamic ids.</summary>
    public void Initialize()
    {
        InventoryWidget.SetInventory(Find(BaseTemplate));
        EquipmentWidget.SetInventory(Find(EquipmentTemplate));
        // SetInventory only stores the inventory; the slots appear with Refresh.
        InventoryWidget.Refresh();
        EquipmentWidget.Refresh();
    }

    /// <summary>
    /// Goes from template id to the player's data and from that data's id to the loaded inventory.
    /// A miss at either step gives null, which the widget shows as no slots.
    /// </summary>
    private Inventory? Find(string templateId) =>
        _dynamicData.GetInventoryByTemplateId(templateId) is { } data ? _inventories.Find(data.id) : null;
}
