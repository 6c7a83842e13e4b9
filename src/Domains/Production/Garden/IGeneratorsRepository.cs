/*
 * Contract for reading the crop generators as a list.
 */
namespace Cafe.Domains.Production.Garden;

internal interface IGeneratorsRepository
{
    IReadOnlyList<GeneratorStaticModel> Generators { get; }
}
