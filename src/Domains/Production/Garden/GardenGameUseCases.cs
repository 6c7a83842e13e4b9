/*
 * Forwards the main loop's start and shutdown of the garden to the generators system, so the loop
 * depends only on the port and not on the garden's own types.
 */
using Cafe.Domains.Production.Garden.Primary;
using Cafe.Game.Ports.Production;

namespace Cafe.Domains.Production.Garden;

/// <summary>The garden's entry points for the main loop.</summary>
internal sealed class GardenGameUseCases : IGardenGameService
{
    private readonly IGeneratorsSystem _generators;

    public GardenGameUseCases(IGeneratorsSystem generators) => _generators = generators ?? throw new ArgumentNullException(nameof(generators));

    public void Initialize() => _generators.Initialize();

    public void Dispose() => _generators.Dispose();
}
