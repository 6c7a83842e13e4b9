/*
 * Answers which farmers work on which plot and what bonuses they bring, reading the farmers
 * provider afresh on each call and keeping no copy. Most queries count only farmers with an
 * associated zone; FindFarmer searches all of them by employee id.
 */
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.Production.Garden.Primary;
using Cafe.Domains.Production.Garden.Secondary;
using Cafe.Domains.Zones.Primary;

namespace Cafe.Domains.Production.Garden;

internal sealed class GardenAssignmentsService : IGardenAssignmentsService
{
    private readonly IGardenFarmersProvider _farmers;
    private readonly IZonesSystem _zones;
    private readonly IBonusesSystem _bonuses;

    public GardenAssignmentsService(IGardenFarmersProvider farmers, IZonesSystem zones, IBonusesSystem bonuses)
    {
        _farmers = farmers ?? throw new ArgumentNullException(nameof(farmers));
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
        _bonuses = bonuses ?? throw new ArgumentNullException(nameof(bonuses));
    }

    /// <summary>
    /// Evaluated lazily: the provider's list is read while the caller iterates, so a caller that
    /// changes assignments on the way should collect the farmers first.
    /// </summary>
    public IEnumerable<IGardenFarmer> Farmers
    {
        get
        {
            var farmers = _farmers.Farmers;
            for (var i = 0; i < farmers.Count; i++)
            {
                if (farmers[i].HasAssociatedZone)
                {
                    yield return farmers[i];
                }
            }
        }
    }

    public IEnumerable<IGardenFarmer> FindFarmersAssignedToPlot(string plotId)
    {
        foreach (var farmer in Farmers)
        {
            if (string.Equals(farmer.PlotId, plotId, StringComparison.Ordinal))
            {
                yield return farmer;
            }
        }
    }

    /// <summary>
    /// Stops at the first match instead of walking through all the farmers.
    /// </summary>
    public bool HasAnyFarmerAssigned(string plotId) => FindFarmersAssignedToPlot(plotId).Any();

    public IGardenFarmer? FindFarmer(int employeeId)
    {
        var farmers = _farmers.Farmers;
        for (var i = 0; i < farmers.Count; i++)
        {
            if (farmers[i].EmployeeId == employeeId)
            {
                return farmers[i];
            }
        }

        return null;
    }

    /// <summary>
    /// Null both for an unknown id and for a zone that is not a plot.
    /// </summary>
    public PlotZoneController? FindPlot(string id) => _zones.Find(id) as PlotZoneController;

    public void FreeFarmers(string plotId)
    {
        // Sending one to idle may change the list, so the ones to free are taken first.
        var toFree = new List<IGardenFarmer>();
        foreach (var farmer in FindFarmersAssignedToPlot(plotId))
        {
            // Farmers who are not free are left as they are and stay assigned to the plot.
            if (farmer.IsFree)
            {
                toFree.Add(farmer);
            }
        }

        foreach (var farmer in toFree)
        {
            farmer.SetIdle();
        }
    }

    /// <summary>
    /// Adds up the bonus over farmers with a zone, whichever plot they work on. Two such farmers
    /// with 0.1 and 0.2 and a third without a zone give 0.3, which the crop amount multiplier turns
    /// into 1.3; with no farmers the sum is 0.
    /// </summary>
    public float SumFarmersBonus(string bonusId)
    {
        var sum = 0f;
        var farmers = _farmers.Farmers;
        for (var i = 0; i < farmers.Count; i++)
        {
            if (farmers[i].HasAssociatedZone)
            {
                sum += _bonuses.GetBonus(farmers[i].UniqueId, bonusId);
            }
        }

        return sum;
    }
}
