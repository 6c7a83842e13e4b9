namespace Cafe.Domains.Production.Garden.Secondary;

/// <summary>What the garden reads of one farmer; the staff side's farmer answers it.</summary>
public interface IGardenFarmer
{
    int EmployeeId { get; }

    /// <summary>The staff's id of the farmer, the owner of its bonuses.</summary>
    string UniqueId { get; }

    /// <summary>The plot the farmer works on now; none while idle.</summary>
    string? PlotId { get; }

    bool HasAssociatedZone { get; }

    /// <summary>Carries nothing and has no delivery under way.</summary>
    bool IsFree { get; }

    /// <summary>Sends the spawned farmer back to its idle state.</summary>
    void SetIdle();
}
