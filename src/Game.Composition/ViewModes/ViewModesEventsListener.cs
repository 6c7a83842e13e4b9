using Cafe.Domains.Economy.TipJars.UseCases;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.Game.ViewModes;
using Cafe.Modules.TimedJobs;

namespace Cafe.Game.Composition.ViewModes;

/// <summary>
/// Shows the world's indicators in the normal view and hides them in the decoration view. Clients, employees, the
/// HUD's mode selector and the decorations' exhibition points join here as their domains arrive.
/// </summary>
public sealed class ViewModesEventsListener(ITimedJobsSystem timedJobs, IZonesSystem zones, TipJarVisibilityUseCases? tipJars = null)
    : IViewModesEventsListener
{
    public void OnViewModeChanged(eViewMode previous, eViewMode current)
    {
        switch (current)
        {
            case eViewMode.Decoration:
                HideWorldIndicators();
                break;
            case eViewMode.Normal:
                ShowWorldIndicators();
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

        tipJars?.ShowIndicators();
    }

    private void HideWorldIndicators()
    {
        timedJobs.DisableWorldIndicators();
        var all = zones.Zones;
        for (var i = 0; i < all.Count; i++)
        {
            (all[i] as CafeZoneController)?.DisableWorldIndicators();
        }

        tipJars?.HideIndicators();
    }
}
