/*
 * Keeps the rows matched to the shelf models. SetData replaces the whole set and Refresh redraws
 * the present rows, while the remembered listener reaches rows spawned before or after
 * SetListeners.
 */
using Cafe.UI.Extend;
using Cafe.UI.Lists;
using Cafe.UI.Models.Warehouse;

namespace Cafe.UI.Screens.Warehouse;

/// <summary>One row per shelf, built when the menu opens and refreshed in place afterwards.</summary>
public sealed class WarehouseProductsPool : WidgetsPool<WarehouseProductWidget, IWarehouseProductUIModel>
{
    private IExtendButtonWidgetEventListener? _extendButtonListener;

    public void SetData(IReadOnlyList<IWarehouseProductUIModel> products)
    {
        DespawnWidgets();
        SpawnWidgets(products);
    }

    public void SetListeners(IExtendButtonWidgetEventListener listener)
    {
        _extendButtonListener = listener;
        for (var i = 0; i < Widgets.Count; i++)
        {
            Widgets[i].SetListeners(listener);
        }
    }

    public void Refresh()
    {
        for (var i = 0; i < Widgets.Count; i++)
        {
            Widgets[i].Refresh();
        }
    }

    protected override void SetDataToSpawnedWidget(WarehouseProductWidget widget, IWarehouseProductUIModel model)
    {
        // On the first opening SetData runs before SetListeners, so this passes null and the loop
        // in SetListeners supplies the listener afterwards.
        widget.SetListeners(_extendButtonListener);
        base.SetDataToSpawnedWidget(widget, model);
    }
}
