namespace Cafe.Domains.Clients.Staff.Premium.Primary;

public interface IPremiumEmployeesAvailabilityService
{
    /// <summary>False in an event city, where no new offer is made.</summary>
    bool IsAvailable { get; }
}
