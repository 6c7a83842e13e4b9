using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Domains.Production.Oven;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using Cafe.Modules.Cameras;
using Cafe.Modules.Save;
using Cafe.Modules.Selection;
using Cafe.Scripting.Commands;
using Cafe.UI.CafeMenus;

namespace Cafe.Scripting.Tutorials;

/// <summary>
/// The game's side of a tutorial's life: the view-mode selector follows the tutorial that runs, the game is saved
/// when one ends, and back in free play the taps, the camera and every zone's indicators are given back.
/// </summary>
public sealed class DefaultTutorialEventsListener(
    CafeUISystem ui,
    ISaveService save,
    ISelectService select,
    ICameraService camera,
    IZonesSystem zones,
    ILog log) : ITutorialEventsListener
{
    public void OnTutorialStarted(TutorialController tutorial)
    {
        ArgumentNullException.ThrowIfNull(tutorial);
        log.Info(ScriptLog.TutorialTag, "Tutorial " + tutorial.Id + " started.");
        ui.RefreshButtons();
    }

    public void OnTutorialAutocompleted(TutorialController tutorial)
    {
        ArgumentNullException.ThrowIfNull(tutorial);
        log.Info(ScriptLog.TutorialTag, "Tutorial " + tutorial.Id + " autocompleted.");
    }

    public void OnTutorialFinished(TutorialController tutorial)
    {
        ArgumentNullException.ThrowIfNull(tutorial);
        log.Info(ScriptLog.TutorialTag, "Tutorial " + tutorial.Id + " finished.");
        save.Save(null);
        ui.RefreshButtons();
    }

    public void OnReturnToGameplay()
    {
        select.Unlock();
        camera.Unlock();
        foreach (var zone in zones.Zones)
        {
            if (zone is not CafeZoneController cafeZone)
            {
                continue;
            }

            cafeZone.RefreshWorldIndicators();
            if (zone is IKitchenConverterZone or OvenZoneController or IWarehouseShelfZone)
            {
                zone.RefreshZoneLogic();
            }
        }
    }
}
