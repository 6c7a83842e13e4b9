namespace Cafe.Domains.Production.Garden;

internal interface IGeneratorsUnlockService
{
    bool IsAvailable(GeneratorStaticModel generator);

    bool IsVisible(GeneratorStaticModel generator);
}
