namespace Cafe.Domains.Cities.Vehicles.Secondary;

/// <summary>The sum of one bonus over the employees assigned to zones; the staff domain answers it.</summary>
public interface IVehicleEmployeesBonusService
{
    float GetAssignedEmployeesBonus(string bonusId);
}
