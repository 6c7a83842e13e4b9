/*
 * Turns attribute ids into numbers by asking the repository at every read, with nothing cached
 * here. The named properties all go through GetValue, so a missing attribute is handled in one
 * place.
 */
using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Staff.Employees;

/// <summary>An employee's movement and carry attributes, read from the one attribute table.</summary>
public sealed class EmployeeAttibutesSubController(EmployeeController controller, IEmployeesRepository repository, ILog log)
{
    public const string MOVEMENT_SPEED = "MOVEMENT_SPEED";
    public const string MOVEMENT_SPEED_LOAD = "MOVEMENT_SPEED_LOAD";
    public const string CARRY_CAPACITY_RAW_MATERIAL = "CARRY_CAPACITY_RAW_MATERIAL";
    public const string CARRY_CAPACITY_PRODUCTS = "CARRY_CAPACITY_PRODUCTS";

    public EmployeeController Controller { get; } = controller ?? throw new ArgumentNullException(nameof(controller));

    public float MovementSpeed => GetValue(MOVEMENT_SPEED);

    public float MovementSpeedLoad => GetValue(MOVEMENT_SPEED_LOAD);

    /// <summary>
    /// Rounds up, so a fractional capacity still counts as a whole item: 2.1 gives 3, and a missing
    /// attribute gives 0.
    /// </summary>
    public int CarryCapacityRawMaterial => (int)MathF.Ceiling(GetValue(CARRY_CAPACITY_RAW_MATERIAL));

    public int CarryCapacityProducts => (int)MathF.Ceiling(GetValue(CARRY_CAPACITY_PRODUCTS));

    /// <summary>
    /// An unknown id is logged on each read and yields 0, so a missing speed reads as no speed and
    /// does not throw.
    /// </summary>
    public float GetValue(string id)
    {
        var attribute = repository.Get(id);
        if (attribute != null)
        {
            return attribute.Value;
        }

        log.Error(StaffLog.Tag, "could not find employee attribute with id = " + id);
        return 0f;
    }
}
