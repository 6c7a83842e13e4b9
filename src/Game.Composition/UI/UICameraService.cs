/*
 * Turns the menus' requests to look at something into moves of the world camera. Zones and
 * exhibition points are looked up by id through IZonesSystem, and their position is passed to the
 * lazily created camera service; a plain position goes straight there. The zoom comes from the
 * zone's zoom point, from DefaultZoneZoom or from the caller. A target that cannot be found leaves
 * the camera where it is.
 */
using System.Numerics;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using Cafe.Engine.Tweens;
using Cafe.Game.Cameras;
using Cafe.UI.Common;
using Cafe.UI.Services;

namespace Cafe.Game.Composition.UI;

/// <summary>
/// Centres the world camera on what a menu is about: a zone by its zoom point (a shelf by its warehouse's), a
/// decoration spot, or a position.
/// </summary>
public sealed class UICameraService : IUICameraService
{
    public const float ZoomSeconds = 0.5f;
    public const float CenterSeconds = 0.25f;
    public const float DefaultZoneZoom = 0.5f;
    public const string WarehouseShelf = "WarehouseShelf";

    private readonly IZonesSystem _zones;

    // Lazy: the camera service needs the scene's main camera, which does not exist yet when the UI is built.
    private readonly Lazy<ICafeCameraService> _camera;
    private readonly ILog _log;

    public UICameraService(IZonesSystem zones, Lazy<ICafeCameraService> camera, ILog log)
    {
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
        _camera = camera ?? throw new ArgumentNullException(nameof(camera));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public float ZoomFactor => _camera.Value.ZoomFactor;

    public void ZoomTo(float zoomFactor) => _camera.Value.ZoomTo(zoomFactor, ZoomSeconds, Ease.InOutSine);

    public void CenterOnZone(string id)
    {
        // The pattern also rejects a zone that is not a CafeZoneController, so such a zone is
        // logged as not found too.
        if (_zones.Find(id) is not CafeZoneController zone)
        {
            _log.Error(UILog.Tag, "could not find zone with id = " + id);
            return;
        }

        // Only one step up is taken, and a shelf whose parent is not a CafeZoneController keeps
        // its own view. The messages below still name the id asked for, not the parent's.
        if (zone.CafeModel?.StaticModel.zoneType == WarehouseShelf && zone.Hierarchy.ParentZone is CafeZoneController parent)
        {
            zone = parent;
        }

        var view = zone.CafeView;
        if (view is not null && view.TryGetZoneZoomPoint(out var point) && point is not null)
        {
            _camera.Value.CenterOn(point.position, point.zoom, 0f, CenterSeconds);
            return;
        }

        _log.Error(UILog.Tag, "#CAMERA# Zone with id = " + id + " does not have a zoom factor, using position");
        // Without a zoom point the view's own position is used at zoom 0.5; without a view there
        // is no position, so the camera stays put.
        if (view is not null)
        {
            _camera.Value.CenterOn(view.Transform.Position, DefaultZoneZoom, 0f, CenterSeconds);
        }
    }

    public void CenterOnExhibitPoint(string id, float zoomFactor)
    {
        var zones = _zones.Zones;
        for (var i = 0; i < zones.Count; i++)
        {
            // The first zone that has decorations and knows the point wins. If none does, the loop
            // ends with no move and no log entry.
            if (zones[i] is CafeZoneController { Decorations: { } decorations } && decorations.GetExhibitionPoint(id) is { } point)
            {
                _camera.Value.CenterOn(point.Transform.Position, zoomFactor, 0f, CenterSeconds);
                return;
            }
        }
    }

    public void CenterOnPosition(Vector3 position, float zoomFactor) => _camera.Value.CenterOn(position, zoomFactor, 0f, CenterSeconds);
}
