/*
 * Contract for asking whether a generator is available and visible.
 */
namespace Cafe.Domains.Production.Garden;

public interface IGeneratorsUnlockService
{
    bool IsAvailable(GeneratorStaticModel generator);

    bool IsVisible(GeneratorStaticModel generator);
}
