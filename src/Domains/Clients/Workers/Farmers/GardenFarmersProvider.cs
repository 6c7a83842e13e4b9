using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.Production.Garden.Secondary;

namespace Cafe.Domains.Clients.Workers.Farmers;

/// <summary>The staff's farmers as the garden reads them; the list is refilled on each read without allocating.</summary>
internal sealed class GardenFarmersProvider(IEmployeesSystem employees) : IGardenFarmersProvider
{
    private readonly List<IGardenFarmer> _farmers = [];

    public IReadOnlyList<IGardenFarmer> Farmers
    {
        get
        {
            _farmers.Clear();
            var all = employees.Employees;
            for (var i = 0; i < all.Count; i++)
            {
                if (all[i] is FarmerController farmer)
                {
                    _farmers.Add(farmer);
                }
            }

            return _farmers;
        }
    }
}
