using Cafe.Domains.Production.Garden.Secondary;

namespace Cafe.Domains.Production.Garden.Secondary;

/// <summary>The cafe's farmers as the garden sees them, answered by the staff side.</summary>
public interface IGardenFarmersProvider
{
    /// <summary>A live list: every farmer, with a zone or not.</summary>
    IReadOnlyList<IGardenFarmer> Farmers { get; }
}
