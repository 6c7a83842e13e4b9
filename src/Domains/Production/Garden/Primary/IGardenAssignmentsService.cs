using Cafe.Domains.Production.Garden;
using Cafe.Domains.Production.Garden.Secondary;

namespace Cafe.Domains.Production.Garden.Primary;

/// <summary>Which farmers work in the garden and on which plot.</summary>
public interface IGardenAssignmentsService
{
    /// <summary>Every farmer that has a zone, judged afresh on each walk.</summary>
    IEnumerable<IGardenFarmer> Farmers { get; }

    IEnumerable<IGardenFarmer> FindFarmersAssignedToPlot(string plotId);

    bool HasAnyFarmerAssigned(string plotId);

    IGardenFarmer? FindFarmer(int employeeId);

    PlotZoneController? FindPlot(string id);

    /// <summary>Sends the plot's farmers that carry nothing back to idle; the others finish what they carry.</summary>
    void FreeFarmers(string plotId);

    /// <summary>The sum of an employee bonus over every farmer with a zone, without allocating.</summary>
    float SumFarmersBonus(string bonusId);
}
