/*
 * Turns the list of scene objects under a tap into one action. OnSceneObjectSelected branches on
 * the current view mode: the decoration view looks only for a marker, while other modes try a tip
 * jar first and then a zone. The helpers return whether they used up the tap, which decides if the
 * next one runs. No state is kept between taps.
 */
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.Economy.TipJars.Views;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Decorations;
using Cafe.Domains.Zones.Decorations.Primary;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Views;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Game.ViewModes;
using Cafe.Modules.Selection;

namespace Cafe.Game.Composition.Select;

/// <summary>
/// What a tap on the cafe means: in the normal view a full tip jar is collected, else the tapped zone is opened,
/// a child zone before its parent; in the decoration view a tap picks the first exhibition-point marker it hit.
/// </summary>
public sealed class CafeSelectServiceEventsListener(
    IZonesEventsListenerProxy zonesEvents,
    IZonesSystem zones,
    IViewModesService viewModes,
    ILog log,
    ITipJarSystem? tipJars = null,
    IDecorationEventsListener? decorations = null) : ISelectServiceEventsListener
{
    public const string ROOM_TIP_JAR_ID = "ROOM";
    public const string PARKING_TIP_JAR_ID = "PARKING";
    private const string Tag = "#Select#";

    public void OnSceneObjectSelected(List<SceneObject> sceneObjects)
    {
        ArgumentNullException.ThrowIfNull(sceneObjects);
        if (viewModes.CurrentMode == eViewMode.Decoration)
        {
            SelectDecorationIndicator(sceneObjects);
            return;
        }

        // The short circuit lets one tap do one thing: collecting a jar that stands inside a zone
        // does not also open that zone.
        if (TryCollectTips(sceneObjects) || TryOpenZone(sceneObjects))
        {
            return;
        }

        // Reached when nothing reacted. A tap on a zone that is neither built nor unlocked is an
        // ordinary miss and stays silent; the error is logged only if no hit object belongs to a
        // zone view.
        if (!AnyZoneView(sceneObjects))
        {
            log.Error(Tag, "not sure what was clicked, found  = " + string.Join(", ", sceneObjects.Select(o => o.Name)));
        }
    }

    private void SelectDecorationIndicator(List<SceneObject> sceneObjects)
    {
        foreach (var sceneObject in sceneObjects)
        {
            if (sceneObject.GetComponent<IDecorationIndicator>() is { } indicator)
            {
                decorations?.OnDecorationIndicatorSelected(indicator);
                return;
            }
        }
    }

    private bool TryCollectTips(List<SceneObject> sceneObjects)
    {
        TipJarView? view = null;
        foreach (var sceneObject in sceneObjects)
        {
            view = sceneObject.GetComponent<TipJarView>();
            if (view is not null)
            {
                break;
            }
        }

        if (view is null || tipJars is null)
        {
            return false;
        }

        // Only the first jar view among the hits is tried, against both ids, since the view itself
        // is not asked which jar it shows.
        return TryCollect(ROOM_TIP_JAR_ID, view) || TryCollect(PARKING_TIP_JAR_ID, view);
    }

    private bool TryCollect(string id, TipJarView view)
    {
        // The id is looked up among the known ids before the jar is fetched. A jar with nothing to
        // collect returns false, so the tap goes on to the zone behind it.
        if (!tipJars!.TipJarIds.Contains(id) || tipJars.GetTipJar(id) is not { } jar || jar.View != view || !jar.HasToCollect)
        {
            return false;
        }

        jar.Collect();
        return true;
    }

    private bool TryOpenZone(List<SceneObject> sceneObjects)
    {
        ZoneController? first = null;
        foreach (var sceneObject in sceneObjects)
        {
            if (ZoneViewOf(sceneObject) is not { } view || zones.Find(view.Id) is not { } zone || !(zone.IsBuilt || IsUnlocked(zone)))
            {
                continue;
            }

            // A zone with a parent wins at once, wherever it stands in the list. For hits [parent
            // A, child B], A is only remembered in first and B is opened; for two parentless zones
            // [A, C], the loop ends and A is opened.
            if (zone.Hierarchy?.ParentZone is not null)
            {
                zonesEvents.OnZoneClicked(zone);
                return true;
            }

            first ??= zone;
        }

        if (first is null)
        {
            return false;
        }

        zonesEvents.OnZoneClicked(first);
        return true;
    }

    private static bool IsUnlocked(ZoneController zone) => zone is CafeZoneController { IsUnlocked: true };

    private static bool AnyZoneView(List<SceneObject> sceneObjects)
    {
        foreach (var sceneObject in sceneObjects)
        {
            if (ZoneViewOf(sceneObject) is not null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Searches up the hierarchy, so a collider on a nested part of a zone still leads to its view.
    /// </summary>
    private static IZoneView? ZoneViewOf(SceneObject sceneObject) => sceneObject.GetComponentInParent<IZoneView>();
}
