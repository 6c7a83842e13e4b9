/*
 * Passes the game's start and stop of the resource effects straight on to the effects service it
 * wraps.
 */
using Cafe.Domains.Economy.ResourceEffects.Primary;
using Cafe.Game.Ports.Economy;

namespace Cafe.Domains.Economy.ResourceEffects.UseCases;

internal sealed class ResourceEffectsGameUseCases(IResourceEffectsService effects) : IResourceEffectsGameService
{
    public void Initialize() => effects.Initialize();

    public void Dispose() => effects.Dispose();
}
