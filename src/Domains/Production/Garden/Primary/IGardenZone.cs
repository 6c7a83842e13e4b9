namespace Cafe.Domains.Production.Garden.Primary;

/// <summary>The garden whose farmers work its plots.</summary>
public interface IGardenZone
{
    IReadOnlyList<PlotZoneController> Plots { get; }
}
