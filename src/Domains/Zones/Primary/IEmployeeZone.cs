namespace Cafe.Domains.Zones.Primary;

/// <summary>A cafe zone worked by employees, as the staff screens read it: who works it and how many places it has.</summary>
public interface IEmployeeZone : ICafeZone
{
    string WorkerType { get; }

    string ControllerType { get; }

    /// <summary>Its place in the order its kind is listed in.</summary>
    int Index { get; }

    /// <summary>The places per level, as the template gives them.</summary>
    IReadOnlyList<int> MaxWorkers { get; }

    /// <summary>The places at the current level.</summary>
    int MaxEmployees { get; }
}
