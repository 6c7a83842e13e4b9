using Cafe.Domains.Cities.Travel.Primary;

namespace Cafe.Domains.Cities.Travel;

/// <summary>Nothing to fire or free until the staff domain binds its own answer.</summary>
internal sealed class NullTravelStaffService : ITravelStaffService
{
    public void PrepareForNewCity()
    {
    }

    public void FireManager(string managerId)
    {
    }
}
