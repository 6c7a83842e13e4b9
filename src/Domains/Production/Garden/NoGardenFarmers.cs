using Cafe.Domains.Production.Garden.Secondary;

namespace Cafe.Domains.Production.Garden;

/// <summary>Stands in while the game has no farmers.</summary>
internal sealed class NoGardenFarmers : IGardenFarmersProvider
{
    public IReadOnlyList<IGardenFarmer> Farmers { get; } = [];
}
