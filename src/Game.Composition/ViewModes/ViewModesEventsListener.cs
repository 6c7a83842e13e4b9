using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.Economy.TipJars.Secondary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Decorations;
using Cafe.Domains.Zones.Decorations.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Game.ViewModes;
using Cafe.Modules.TimedJobs;

namespace Cafe.Game.Composition.ViewModes;

/// <summary>
/// Shows the world's indicators in the normal view and hides them in the decoration view, where the markers of
/// the exhibition points show instead. Clients, employees and the HUD's mode selector join here as their domains
/// offer it.
/// </summary>
public sealed class ViewModesEventsListener(
    ITimedJobsSystem timedJobs,
    IZonesSystem zones,
    ITipJarIndicators? tipJars = null,
    ITipJarSystem? tipJarSystem = null,
    ITipJarViewsFinder? tipJarViews = null,
    IExhibitionPoints? exhibitionPoints = null) : IViewModesEventsListener
{
    public void OnViewModeChanged(eViewMode previous, eViewMode current)
    {
        switch (current)
        {
            case eViewMode.Decoration:
                HideWorldIndicators();
                exhibitionPoints?.ShowAllDecorationIndicators();
                break;
            case eViewMode.Normal:
                ShowWorldIndicators();
                exhibitionPoints?.HideAllDecorationIndicators();
                break;
        }
    }

    private void ShowWorldIndicators()
    {
        timedJobs.EnableWorldIndicators();
        var all = zones.Zones;
        for (var i = 0; i < all.Count; i++)
        {
            (all[i] as CafeZoneController)?.EnableWorldIndicators();
        }

        if (CityHasTipJars())
        {
            tipJars?.ShowIndicators();
        }
    }

    private void HideWorldIndicators()
    {
        timedJobs.DisableWorldIndicators();
        var all = zones.Zones;
        for (var i = 0; i < all.Count; i++)
        {
            (all[i] as CafeZoneController)?.DisableWorldIndicators();
        }

        if (CityHasTipJars())
        {
            tipJars?.HideIndicators();
        }
    }

    // A city without jar views in its layout has no indicators to switch; asking the jars for views would only
    // report each missing one as an error.
    private bool CityHasTipJars()
    {
        if (tipJarSystem is null || tipJarViews is null)
        {
            return tipJars is not null;
        }

        var ids = tipJarSystem.TipJarIds;
        for (var i = 0; i < ids.Count; i++)
        {
            if (tipJarViews.Find(ids[i]) is not null)
            {
                return true;
            }
        }

        return false;
    }
}
