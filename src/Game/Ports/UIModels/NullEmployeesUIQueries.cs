namespace Cafe.Game.Ports.UIModels;

/// <summary>No staff until it is installed: nobody hired, nobody to hire.</summary>
public sealed class NullEmployeesUIQueries : IEmployeesUIQueries
{
    public IReadOnlyList<IEmployeeUIView> Employees => [];

    public IReadOnlyList<IEmployeeUIView> Candidates => [];

    public IEmployeeUIView? FindEmployee(int employeeId) => null;

    public double GetHireCost(int candidateId) => 0d;

    public EmployeeLookRecord? GetLook(int peopleId, string? skinId, bool baseLookOnly) => null;
}
