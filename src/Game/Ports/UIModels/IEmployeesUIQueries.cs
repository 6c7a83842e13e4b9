namespace Cafe.Game.Ports.UIModels;

/// <summary>
/// What the employee screens read of the staff: the hired employees in the staff's order, the hiring draft's
/// candidates and their prices, and the looks the portraits are drawn from. Every answer reads the live staff.
/// </summary>
public interface IEmployeesUIQueries
{
    /// <summary>The hired employees, in the staff's order.</summary>
    IReadOnlyList<IEmployeeUIView> Employees { get; }

    /// <summary>The draft's candidates, in the draft's order.</summary>
    IReadOnlyList<IEmployeeUIView> Candidates { get; }

    IEmployeeUIView? FindEmployee(int employeeId);

    /// <summary>The price of hiring that candidate in money; 0 for an id that is no candidate.</summary>
    double GetHireCost(int candidateId);

    /// <summary>
    /// The look of a cafe person (a hired employee or a candidate): with a skin id, its base look dressed in that
    /// skin; with none, its current look, or its base look when <paramref name="baseLookOnly"/> is set. None for
    /// an id that names no such person.
    /// </summary>
    EmployeeLookRecord? GetLook(int peopleId, string? skinId, bool baseLookOnly);
}
