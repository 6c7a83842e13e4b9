using Cafe.Domains.Production.Garden.Primary;
using Cafe.Domains.Zones.CafeZones;

namespace Cafe.Domains.Production.Garden;

/// <summary>
/// The garden: its farmers are assigned to it, not to single plots, and pick their work among its plots. A
/// farmer joining or leaving changes the speed of every plot's running job.
/// </summary>
internal class GardenZoneController : EmployeeZoneController, IGardenZone
{
    // Lazy: zone scenes composed without the garden's services still make the garden; they are reached once a farmer leaves.
    private readonly Lazy<IGardenAssignmentsService> _assignments;
    private List<PlotZoneController>? _plots;

    public GardenZoneController(CafeZoneModel model, CafeZoneControllerServices services, Lazy<IGardenAssignmentsService> assignments)
        : base(model, services)
    {
        _assignments = assignments ?? throw new ArgumentNullException(nameof(assignments));
    }

    public IReadOnlyList<PlotZoneController> Plots => InitPlots();

    public override void OnEmployeeAssignedToZone(int employeeId)
    {
        base.OnEmployeeAssignedToZone(employeeId);
        RefreshSpeedFactors();
    }

    public override void OnEmployeeFreeFromZone(int employeeId)
    {
        base.OnEmployeeFreeFromZone(employeeId);
        InitPlots();
        if (_assignments.Value.FindFarmer(employeeId) is { PlotId: { Length: > 0 } plotId })
        {
            // The seeding waits for another farmer; a farmer collecting or delivering leaves nothing to pause.
            _assignments.Value.FindPlot(plotId)?.PauseJob();
        }

        RefreshSpeedFactors();
    }

    private void RefreshSpeedFactors()
    {
        foreach (var plot in InitPlots())
        {
            plot.RefreshSpeedFactor();
        }
    }

    private List<PlotZoneController> InitPlots()
    {
        if (_plots == null)
        {
            _plots = [];
            foreach (var child in Hierarchy.Children)
            {
                if (child is PlotZoneController plot)
                {
                    _plots.Add(plot);
                }
            }
        }

        return _plots;
    }
}
