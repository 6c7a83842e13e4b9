/*
 * Adds the suppliers' display to an ordinary café zone. Binding finds or adds the
 * SuppliersZoneView on the zone's scene object, and unbinding forgets it. In between, ticks and
 * progress data are passed on to it. Each override calls its base first, so the plain zone
 * behaviour stays intact.
 */
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Views;

namespace Cafe.Domains.Cities.Suppliers;

/// <summary>The suppliers' dock: where the trucks come to, and the display of the order that comes next.</summary>
internal sealed class SuppliersZoneController(CafeZoneModel model, CafeZoneControllerServices services, ISupplierProgressModelService progress)
    : CafeZoneController(model, services)
{
    /// <summary>
    /// Null while no view is bound, or when the bound view is not a CafeZoneView with a scene
    /// object; the members that use it then do nothing.
    /// </summary>
    private SuppliersZoneView? _suppliersView;

    public SuppliersZoneView? SuppliersView => _suppliersView;

    public void SetProgressViewData() => _suppliersView?.ProgressView?.SetData(progress.GetConverterProgressViewModel());

    public override void Tick(float deltaTime)
    {
        base.Tick(deltaTime);
        _suppliersView?.Tick(deltaTime);
    }

    protected override void BindViewInternal(IZoneView view)
    {
        base.BindViewInternal(view);
        _suppliersView = (view as CafeZoneView)?.SceneObject is { } zoneObject ? SuppliersZoneView.On(zoneObject) : null;
    }

    protected override void UnbindViewInternal()
    {
        base.UnbindViewInternal();
        _suppliersView = null;
    }

    protected override void RefreshZoneLogicInternal()
    {
        base.RefreshZoneLogicInternal();
        // An unbuilt dock has no order to show, so the display is filled only once the zone is
        // built.
        if (IsBuilt)
        {
            SetProgressViewData();
        }
    }
}
