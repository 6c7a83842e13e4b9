/*
 * Contract for the crop generators; Initialize has to run before the lists and the lookup give
 * anything.
 */
namespace Cafe.Domains.Production.Garden;

public interface IGeneratorsSystem
{
    IEnumerable<GardenGeneratorController> AllGenerators { get; }

    IEnumerable<GardenGeneratorController> AvailableGenerators { get; }

    GardenGeneratorController? GetGeneratorForItem(string itemId);

    void Initialize();

    void Dispose();
}
