namespace Cafe.Domains.Production.Garden;

public interface IGeneratorsRepository
{
    IReadOnlyList<GeneratorStaticModel> Generators { get; }
}
