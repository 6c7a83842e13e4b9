/*
 * Declares access to the garden's crop generators, with explicit start and end calls; the item
 * lookup may answer null.
 */
using Cafe.Domains.Production.Garden;

namespace Cafe.Domains.Production.Garden.Primary;

public interface IGeneratorsSystem
{
    IEnumerable<GardenGeneratorController> AllGenerators { get; }

    IEnumerable<GardenGeneratorController> AvailableGenerators { get; }

    GardenGeneratorController? GetGeneratorForItem(string itemId);

    void Initialize();

    void Dispose();
}
