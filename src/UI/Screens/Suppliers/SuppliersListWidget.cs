/*
 * Fills a pooled list with one SupplierWidget for each model from GetSuppliers. SetData rebuilds
 * the list, and for each spawned row SetDataToSpawnedWidget passes on the shared listener and the
 * model, then draws it. RefreshScroll and the tick drive the optional scroll element.
 */
using Cafe.Engine.Logging;
using Cafe.UI.Common;
using Cafe.UI.Layout;
using Cafe.UI.Lists;
using Cafe.UI.Models.Suppliers;

namespace Cafe.UI.Screens.Suppliers;

/// <summary>One row per supplier the city shows, built when the menu opens and refreshed in place afterwards.</summary>
public sealed class SuppliersListWidget : WidgetsPool<SupplierWidget, ISupplierUIModel>
{
    private readonly ISupplierUIModelsService _modelsService;
    private readonly IUISuppliersEventsListener _eventsListener;
    private readonly ILog _log;

    public SuppliersListWidget(ISupplierUIModelsService modelsService, IUISuppliersEventsListener eventsListener, ILog log)
    {
        _modelsService = modelsService ?? throw new ArgumentNullException(nameof(modelsService));
        _eventsListener = eventsListener ?? throw new ArgumentNullException(nameof(eventsListener));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public ScrollLockAndHideElements? _hideElements { get; set; }

    public void SetData()
    {
        var models = _modelsService.GetSuppliers();
        _log.Info(UILog.Tag, "#SUPPLIERS# Refreshing SuppliersListWidget with: " + string.Join(", ", models));
        // Old rows go first, so a second SetData replaces the list instead of adding to it.
        DespawnWidgets();
        SpawnWidgets(models);
    }

    public void RefreshScroll() => _hideElements?.Refresh();

    protected override void SetDataToSpawnedWidget(SupplierWidget widget, ISupplierUIModel model)
    {
        widget.SetListener(_eventsListener);
        base.SetDataToSpawnedWidget(widget, model);
        // Drawing comes last because a row that has no model yet returns from RefreshData without
        // showing anything.
        widget.RefreshData();
    }

    protected override void TickInternal(float deltaTime)
    {
        base.TickInternal(deltaTime);
        _hideElements?.Tick(deltaTime);
    }
}
