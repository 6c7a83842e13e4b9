using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.Clients.Staff.Items.Primary;
using Cafe.Domains.LiveOps.Statistics.Secondary;
using Cafe.Domains.Production.Garden;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Decorations;
using Cafe.Domains.Zones.Primary;
using Cafe.Game.Ports.Cities;
using Cafe.Game.ViewModes;
using Cafe.Scripting.Tutorials.Cafe;
using Cafe.UI.Ports;
using Cafe.Domains.Production.Garden.Common;

namespace Cafe.Game.Composition.Scripting;

/// <summary>The tutorials' conditions answered from the domains; a domain the scene lacks answers "no".</summary>
// Lazy: the tutorials ask these, and the domains they read reach the UI system, whose screens reach the tutorials (TutorialsSystem -> this -> EmployeesSystem -> UIEmployeesEventsListener -> CafeUISystem -> ... -> InfluencersSystem -> TutorialsSystem).
public sealed class TutorialCafeQueries(
    Lazy<IZonesSystem> zones,
    Lazy<IEmployeesSystem> employees,
    Lazy<ICityEventService> city,
    Lazy<IViewModesService> viewModes,
    Lazy<IRotatingEventsUIModelService> events,
    Lazy<IStatisticsService>? statistics = null,
    Lazy<IDecorationSystem>? decorations = null,
    Lazy<IItemInventorySystem>? items = null) : ITutorialCafeQueries
{
    public const string STATISTIC_ASSIGNED_SKINS_ID = "HAS_ASSIGNED_SKINS";
    public const string SkinItemType = "skin";

    public bool AnyPlotWithCrop
    {
        get
        {
            foreach (var zone in zones.Value.Zones)
            {
                if (zone is PlotZoneController { IsBuilt: true, PlotModel: { } plot } && plot.CropState != eCropState.EMPTY)
                {
                    return true;
                }
            }

            return false;
        }
    }

    public int EmployeesCount => employees.Value.Employees.Count;

    public bool AnyEmployeeAssigned => employees.Value.AssignedEmployees.Any;

    /// <summary>A city is loaded once its zones are.</summary>
    public bool IsCityLoaded => zones.Value.Zones.Count > 0;

    public bool IsEventCity => city.Value.IsEvent;

    public bool AnyDecorationUnlocked => decorations?.Value.UnlockedDecorations.Count > 0;

    public bool IsNormalViewMode => viewModes.Value.CurrentMode == eViewMode.Normal;

    public bool IsRotatingEventActive => events.Value.HasAnyActiveEvent;

    public int AssignedSkins => statistics?.Value.GetInt(STATISTIC_ASSIGNED_SKINS_ID) ?? 0;

    public bool HasSkinItem => items?.Value.HasAnyOfType(SkinItemType) ?? false;
}
