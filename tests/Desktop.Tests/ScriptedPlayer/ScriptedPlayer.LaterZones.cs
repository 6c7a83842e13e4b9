using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.UI.Screens.Garden;
using Cafe.UI.Screens.Oven;
using Cafe.UI.Screens.Production;

namespace Cafe.Desktop.Tests.ScriptedPlayer;

/// <summary>
/// The kinds of zone the first hour never reaches, built in the later sittings once they open and the money pays:
/// the oven, the garden and its first plot; then each one's own screens opened by a tap on the zone.
/// </summary>
internal sealed partial class ScriptedPlayer
{
    private const string OvenZone = "OVEN";
    private const string GardenZone = "GARDEN";
    private const string PlotZone = "PLOT";

    private static readonly string[] LaterZoneKinds = [OvenZone, GardenZone, PlotZone];

    private void BuildTheLaterZones()
    {
        if (_cafe.Game is not { IsPlaying: true })
        {
            return;
        }

        var zone = _cafe.Resolve<IZonesSystem>().Zones
            .OfType<CafeZoneController>()
            .Where(z => z is { IsBuilt: false, IsUnlocked: true } && !z.Build.IsBuilding && z.Cost <= Money
                && LaterZoneKinds.Any(k => z.Model.id.StartsWith(k, StringComparison.Ordinal))
                && _refusedUntil.GetValueOrDefault(z.Model.id) <= Now)
            .OrderBy(static z => z.Model.id, StringComparer.Ordinal)
            .FirstOrDefault();
        if (zone is null)
        {
            return;
        }

        if (Build(zone))
        {
            Figures.Reach(zone.Model.id + " built", Now);
        }
        else
        {
            _refusedUntil[zone.Model.id] = Now + RefusedLookAgainSeconds;
        }
    }

    /// <summary>
    /// The oven's menu and its recipe choice, and a plot's crop choice and then its menu: a tap on each built zone
    /// until its screens have shown once.
    /// </summary>
    private void LookAtTheLaterZones()
    {
        if (_cafe.Game is not { IsPlaying: true })
        {
            return;
        }

        var zones = _cafe.Resolve<IZonesSystem>().Zones.OfType<CafeZoneController>().Where(static z => z.IsBuilt).ToList();
        if (!Figures.ScreensOpened.Contains("OvenChangeRecipePopup") && zones.Find(static z => z.Model.id.StartsWith(OvenZone, StringComparison.Ordinal)) is { } oven
            && _hands.TapZone(oven) && Ui.TopMostMenu is OvenMenu && _screen.Find(ProductionScreenViews.PrepareButtonName) is { ActiveInHierarchy: true } choose)
        {
            _hands.Tap(choose);
            if (Ui.TopMostMenu is OvenChangeRecipePopup)
            {
                Figures.Count("screens looked at", Now, Money, chore: true);
            }
        }

        _hands.BackToCafe();
        if (Figures.ScreensOpened.Contains("PlotMenu") || zones.Find(static z => z.Model.id.StartsWith(PlotZone, StringComparison.Ordinal)) is not { } plot)
        {
            return;
        }

        // A new plot asks for its crop first; once planted, the same tap shows the plot's own menu.
        for (var look = 0; look < 2 && !Figures.ScreensOpened.Contains("PlotMenu"); look++)
        {
            _hands.TapZone(plot);
            if (Ui.TopMostMenu is CropSelectPopup { Buttons: [{ _button: { } crop }, ..] } popup)
            {
                _hands.Tap(crop.SceneObject);
                if (popup._acceptButton is { Interactable: true } accept && accept.SceneObject.ActiveInHierarchy)
                {
                    _hands.Tap(accept.SceneObject);
                    Figures.Count("crops planted", Now, Money);
                }
            }

            _hands.BackToCafe();
        }
    }
}
