namespace Cafe.Domains.Cities.Travel.Primary;

/// <summary>
/// What a new main city does to the staff: every employee who is not loyal is fired, every loyal one freed from
/// its zone. The staff domain answers it.
/// </summary>
public interface ITravelStaffService
{
    void PrepareForNewCity();

    /// <summary>Fires the managers of a rotating event, by id.</summary>
    void FireManager(string managerId);
}
